/*
 * Fills a Balance_Localization from several worksheets. LoadAll starts a DataLoader for each named
 * sheet, then polls until the callbacks have counted as many answers as there are sheets or the
 * time is up. Each answer, good or bad, raises nLoaded once, and a single failure makes the whole
 * load fail.
 */
namespace Ostrel.Localization;

/// <summary>One load of worksheets into the import table.</summary>
public sealed class GameBalanceLoader
{
    const float PollSeconds = 0.02f;
    /// <summary>
    /// 3000 polls of 0.02 seconds make a limit of about 60 seconds, in unscaled time.
    /// </summary>
    const int PollLimit = 3000;

    /// <summary>
    /// Starts at 0 and isn't reset by LoadAll, so an instance serves one load.
    /// </summary>
    int nLoaded;
    bool _loadSuccess = true;

    /// <summary>Imports the worksheets. One that never answers has failed.</summary>
    public async Task<bool> LoadAll(
        Balance_Localization localization, List<string> sheets,
        Action<Balance_Localization>? OnLoaded, Action<List<string>>? OnLoadFailed)
    {
        localization.items.Clear();
        // Set before the reads start, as a failure reported straight away would otherwise be
        // overwritten.
        _loadSuccess = true;

        var named = sheets.FindAll(sheet => sheet != "");
        foreach (var sheet in named)
            new DataLoader<Balance_Localization>(sheet).Load(localization, Load_Localization, Load_LocalizationFailed);
        for (var poll = 0; nLoaded < named.Count && poll < PollLimit; poll++) await Wait.UnscaledSeconds(PollSeconds);
        if (nLoaded < named.Count) _loadSuccess = false;

        if (_loadSuccess) OnLoaded?.Invoke(localization);
        else OnLoadFailed?.Invoke(sheets);
        return _loadSuccess;
    }

    public void Load_Localization(Balance_Localization loc, string sheetName, Worksheet worksheet)
    {
        nLoaded++;
        loc.LastRowId.TryAdd(sheetName, 0);
        foreach (var (number, cells) in worksheet.Rows.Where(row => row.Number != Worksheet.TitleRow))
        {
            // Rows without an id count here too, though they aren't imported. The number never
            // falls: after 40, a sheet that now ends at row 35 leaves it at 40.
            loc.LastRowId[sheetName] = Math.Max(loc.LastRowId[sheetName], number);
            if (ParseRow(cells, sheetName) is { id: { } id } item) loc.items.Add(id, item);
        }
    }

    public void Load_LocalizationFailed(Balance_Localization loc)
    {
        _loadSuccess = false;
        nLoaded++;
    }

    /// <summary>
    /// Empty cells are left out, so that Localize finds them missing. Two filled cells under the
    /// same language title in a row would make Add throw.
    /// </summary>
    static Balance_Localization.LocalizedItem ParseRow(List<Worksheet.Cell> cells, string sheetName)
    {
        var item = new Balance_Localization.LocalizedItem { sheetName = sheetName };
        foreach (var cell in cells.Where(cell => cell.Value != "" && cell.Title != LocalizationConfig.ChangeColumn))
        {
            if (cell.Title == LocalizationConfig.IdColumn) item.id = new(cell.Value);
            else item.localizations.Add(cell.Title, cell.Value);
        }
        return item;
    }

    /// <summary>Reads one worksheet for a target and hands both to one of two callbacks.</summary>
    public sealed class DataLoader<T>(string _worksheet)
    {
        /// <summary>
        /// As a value, Worksheet is the sheet's name in this class; as a type, it is still the
        /// sheet that was read.
        /// </summary>
        public readonly string Worksheet = _worksheet;

        Action<T, string, Worksheet>? _onLoaded;
        Action<T>? _onLoadFailed;
        T t = default!;

        public void Load(T t, Action<T, string, Worksheet> OnLoaded, Action<T> OnLoadFailed)
        {
            (this.t, _onLoaded, _onLoadFailed) = (t, OnLoaded, OnLoadFailed);
            LocalizationConfig.Service.Read(LocalizationConfig.SheetID, Worksheet, OnLoadedInternal);
        }

        public void OnLoadedInternal(Worksheet? worksheet)
        {
            if (worksheet is null) _onLoadFailed?.Invoke(t);
            else _onLoaded?.Invoke(t, Worksheet, worksheet);
        }
    }
}
