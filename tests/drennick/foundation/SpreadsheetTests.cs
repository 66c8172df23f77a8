/*
 * Checks how localization text travels between a CSV sheet and memory, in both directions.
 * WithSheet writes the sample sheet to a temporary folder and points the shared
 * LocalizationConfig.Service at it, so loader and entries reach that sheet by the name GUI. The
 * loading tests then look into a Balance_Localization table, while the writing test compares the
 * whole file with the expected text. Entry and Languages build the small inputs for this.
 */
namespace Drennick.Tests;

public class SpreadsheetTests
{
    /// <summary>
    /// Counted from 1 with the header, rows 2 and 3 share the id yes, row 4 is blank and row 5 has
    /// text but no id. The tests below depend on these positions.
    /// </summary>
    const string Sheet = "ID,Note,Change,EN,FR\nyes,,x,Yes,Oui\nyes,,,\"Well, \"\"yes\"\"\"\n\n,,,No id\n";

    static void WithSheet(Action<string> test)
    {
        var folder = Directory.CreateTempSubdirectory();
        var path = Path.Combine(folder.FullName, "GUI.csv");
        File.WriteAllText(path, Sheet);
        LocalizationConfig.Service = new SpreadsheetFolder(folder.FullName);
        test(path);
        folder.Delete(recursive: true);
    }

    static LocalizationString Entry(string id, string sheet = "GUI") =>
        new() { Id = new(id), SheetName = sheet, Texts = { EnglishText = "A, b", JapaneseText = "あ" } };

    static List<LanguageData> Languages(params LanguageType[] types) =>
        [.. types.Select(type => new LanguageData { Type = type })];

    [Fact]
    public void Every_row_with_an_id_is_imported_and_what_is_missing_is_marked() => Sandbox.Run(() => WithSheet(_ =>
    {
        var table = new Balance_Localization();
        Assert.True(new GameBalanceLoader().LoadAll(table, ["GUI", ""], null, null) is { IsCompleted: true, Result: true });

        var ids = table.items.Keys.ToArray();
        // Both rows named yes become entries of their own. Keys are not matched by their text,
        // which is why a new key made from "yes" finds neither of them further down.
        Assert.Equal(["Yes", "Well, \"yes\""], ids.Select(id => table.Localize(id, "EN", true)));
        Assert.Equal(["EN", "FR"], table.items[ids[0]].localizations.Keys);
        Assert.Equal("UNLOCALIZED_LANG_yes", table.Localize(ids[1], "FR", true));
        Assert.Equal("UNLOCALIZED_ITEM_yes", table.Localize(new("yes"), "EN", true));
        Assert.Equal(5, table.LastRowId["GUI"]);
    }));

    [Fact]
    public void An_unreadable_worksheet_fails_the_load_and_ends_an_update() => Sandbox.Run(() => WithSheet(_ =>
    {
        var table = new Balance_Localization();
        List<string>? failed = null;
        new GameBalanceLoader()
            .LoadAll(table, ["Lost", "GUI"], _ => Assert.Fail("Reported as loaded."), sheets => failed = sheets);

        // The failure callback gets the whole requested list, not just the sheet that could not be
        // read. The two rows of GUI are in the table all the same.
        Assert.Equal(["Lost", "GUI"], failed);
        Assert.Equal(2, table.items.Count);
        Assert.Throws<IOException>(() => Entry("yes", "Lost").UpdateLocalizationInformationOnSheet(null, []));
    }));

    [Fact]
    public void Entries_are_appended_written_and_updated_in_place() => Sandbox.Run(() => WithSheet(path =>
    {
        var done = 0;
        // The append lands in row 6, after the last row even though that one has no id; A5 then
        // replaces row 5. The update fills the first row named yes and leaves the second alone,
        // adding a JPN column to the header because there was none. Shorter rows are not padded
        // for it.
        Entry("new").AppendToSheet(() => done++, Languages(LanguageType.None, LanguageType.EN, LanguageType.FR));
        Entry("over").WriteToSheet("A5", () => done++, Languages(LanguageType.EN));
        Entry("yes").UpdateLocalizationInformationOnSheet(() => done++, Languages(LanguageType.JPN));

        Assert.Equal(3, done);
        Assert.Equal(
            "ID,Note,Change,EN,FR,JPN\nyes,,x,Yes,Oui,あ\nyes,,,\"Well, \"\"yes\"\"\"\n\nover,,x,\"A, b\"\nnew,,x,\"A, b\",\n",
            File.ReadAllText(path).ReplaceLineEndings("\n"));
    }));

    [Fact]
    public void A_CSV_line_quotes_only_what_would_break_it()
    {
        var entry = Entry("id");
        (entry.Texts.FrenchText, entry.Texts.ItalianText, entry.Texts.TurkishText) = ("a \"b\"", "c\nd", "e");
        // The columns have a fixed order, and a language without text keeps its empty place. A
        // comma, a quote or a line break brings quotes around the value, and inner quotes are
        // doubled; the plain e stays bare.
        Assert.Equal("id,\"A, b\",\"a \"\"b\"\"\",\"c\nd\",,,,,あ,,,,,,,e,\n", entry.ToCSV());
    }
}
