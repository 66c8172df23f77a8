namespace Ostrel.Localization;

/// <summary>The rows imported from the translation spreadsheet.</summary>
public sealed class Balance_Localization
{
    public LocalizedItems items = [];

    /// <summary>The highest row number ever read from each worksheet.</summary>
    public Dictionary<string, int> LastRowId { get; } = [];

    /// <summary>The imported text in one column; for a missing one, a marker that says what is missing, or "".</summary>
    public string Localize(ID id, string langSheetId, bool needWarningDesc)
    {
        if (items.TryGetValue(id, out var item) && item.localizations.TryGetValue(langSheetId, out var text)) return text;
        if (!needWarningDesc) return "";
        return (item is null ? "UNLOCALIZED_ITEM_" : "UNLOCALIZED_LANG_") + id.id;
    }

    /// <summary>Holds one text id. As a key it counts by identity, so that two rows with the same id are both kept.</summary>
    public sealed class ID(string id = "")
    {
        public string id = id;
    }

    /// <summary>One imported row.</summary>
    public sealed class LocalizedItem
    {
        public ID? id;
        public LocalizedVersions localizations = [];
        public string sheetName = "";
    }

    /// <summary>The imported rows by their ids.</summary>
    public sealed class LocalizedItems : Dictionary<ID, LocalizedItem>;

    /// <summary>A row's texts by the titles of their columns.</summary>
    public sealed class LocalizedVersions : Dictionary<string, string>;
}
