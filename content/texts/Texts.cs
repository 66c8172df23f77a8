/*
 * Loads the worksheets through the game's own localization loader and saves every text in every
 * language as one JSON database. Import fills a table from the folder, and Entry then collects the
 * translations of one id.
 */
using System.Text.Json;
using Ostrel.Localization;

namespace Drennick.Content;

/// <summary>Imports the worksheets of this folder into the text database.</summary>
public sealed class Texts : Recipe
{
    protected override string[] Tools => [];

    public override void Bake(PackWriter packs)
    {
        var database = Import(new SpreadsheetFolder(Sources.PathOf("texts")));
        var json = JsonSerializer.Serialize(new { database.Texts }, new JsonSerializerOptions { IncludeFields = true });
        packs.Add(PackWriter.Resources, "Database/localization.json", json);
    }

    static LocalizationData Import(SpreadsheetFolder spreadsheet)
    {
        // The loader reaches the sheets through this static setting, so it must be set before
        // LoadAll.
        LocalizationConfig.Service = spreadsheet;
        var table = new Balance_Localization();

        // A folder answers within the call, so the load has ended before it could wait for a frame.
        var load = new GameBalanceLoader().LoadAll(table, LocalizationConfig.Sheets, null, null);
        // A load that is still running, has failed or returns false counts as unreadable, so no
        // partial database is written.
        if (load is not { IsCompletedSuccessfully: true, Result: true })
            throw new InvalidDataException("A worksheet of the texts can't be read.", load.Exception);

        return new() { Texts = [.. table.items.Keys.Select(id => Entry(table, id))] };
    }

    static LocalizationString Entry(Balance_Localization table, Balance_Localization.ID id)
    {
        var entry = new LocalizationString { Id = id, SheetName = table.items[id].sheetName };
        // The name of each enum member serves as the language key for the lookup.
        foreach (var language in Enum.GetValues<LanguageType>())
            entry.SetRealText(language, table.Localize(id, language.ToString(), needWarningDesc: false));
        return entry;
    }
}
