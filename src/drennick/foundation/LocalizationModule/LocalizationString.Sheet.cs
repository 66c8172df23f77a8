/*
 * Writes an entry's texts to its worksheet through the configured service. Appending and writing
 * send a whole row at once, while an update first reads the worksheet to find the cells and
 * carries on in UpdateLocalizationInformation when the answer comes. The callback, languages and
 * failure count wait in fields meanwhile, so an entry can have one update pending at a time.
 */
using static Ostrel.Localization.LocalizationConfig;

namespace Ostrel.Localization;

public sealed partial class LocalizationString
{
    const int ReadAttempts = 5;

    List<LanguageData> _languages = [];
    Action? _onUpdateLocalization;
    int failedReads;

    public void AppendToSheet(Action? onAppend, List<LanguageData> languages) =>
        LocalizationConfig.Service.Append(SheetID, SheetName, ToRow(languages), onAppend);

    public void WriteToSheet(string startCell, Action? onWrite, List<LanguageData> languages) =>
        LocalizationConfig.Service.Write(SheetID, SheetName, startCell, ToRow(languages), onWrite);

    /// <summary>Writes the listed languages' texts into the entry's row, and marks the row as changed.</summary>
    public void UpdateLocalizationInformationOnSheet(Action? onUpdate, List<LanguageData> languages)
    {
        (_onUpdateLocalization, _languages, failedReads) = (onUpdate, languages, 0);
        ReadWorksheet();
    }

    public void UpdateLocalizationInformation(Worksheet? worksheet)
    {
        if (worksheet is null)
        {
            // The first four failures each start another read; the fifth throws, and onUpdate
            // isn't called.
            if (++failedReads >= ReadAttempts) throw new IOException($"The worksheet \"{SheetName}\" could not be read.");
            ReadWorksheet();
            return;
        }

        // GetRealText leaves a missing translation empty, where GetText would write the English
        // text into another language's column.
        var batch = TypesOf(_languages).Select(type => CellUpdate(type.ToString(), GetRealText(type))).ToList();
        batch.Add(CellUpdate(ChangeColumn, ChangeMark));

        // Cleared before the call, so that a callback which starts the next update doesn't have
        // its new action wiped.
        var onUpdate = _onUpdateLocalization;
        _onUpdateLocalization = null;
        LocalizationConfig.Service.Update(SheetID, SheetName, batch, onUpdate);

        Worksheet.Cell CellUpdate(string title, string value) =>
            (worksheet.Find(Id.id, title) ?? worksheet.Create(Id.id, title, value)) with { Value = value };
    }

    void ReadWorksheet() => LocalizationConfig.Service.Read(SheetID, SheetName, UpdateLocalizationInformation);

    /// <summary>
    /// Values go by position here, not by title, so the languages must be listed in the order of
    /// the sheet's columns.
    /// </summary>
    List<string> ToRow(List<LanguageData> languages) => [Id.id, "", ChangeMark, .. TypesOf(languages).Select(GetRealText)];

    static IEnumerable<LanguageType> TypesOf(List<LanguageData> languages) =>
        languages.Select(language => language.Type).Where(type => type != LanguageType.None);
}
