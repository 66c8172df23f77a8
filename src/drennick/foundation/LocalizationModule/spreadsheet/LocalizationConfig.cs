namespace Ostrel.Localization;

/// <summary>Where the translations are kept, for the tools that import them and write them back.</summary>
public static class LocalizationConfig
{
    internal const string IdColumn = "ID";
    internal const string ChangeColumn = "Change";
    internal const string ChangeMark = "x";

    public static readonly string SheetID = GameSettings.Current.SpreadsheetId;
    public static readonly string SheetURL = $"{GameSettings.Current.SpreadsheetServiceUrl}/spreadsheets/d/{SheetID}/edit#gid=0";
    public static readonly List<string> Sheets = ["GUI"];
    public static readonly string LanguagePath = "Assets/LocalizationModule/Database/languages.asset";
    public static readonly string LocalizationPath = "Assets/LocalizationModule/Database/localization.asset";

    /// <summary>The service that holds the spreadsheet; a tool sets it before its first request.</summary>
    public static ISpreadsheetService Service
    {
        get => field ?? throw new InvalidOperationException("No spreadsheet service has been set.");
        set;
    }

    /// <summary>A worksheet's place in <see cref="Sheets"/> counted from 1, or 0.</summary>
    public static int GetSheetIndex(string type) => Sheets.IndexOf(type) + 1;
}
