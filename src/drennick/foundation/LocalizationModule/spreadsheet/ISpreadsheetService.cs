namespace Ostrel.Localization;

/// <summary>Reads and writes worksheets; each request answers through its callback, at once or later.</summary>
public interface ISpreadsheetService
{
    /// <summary>Answers with null when the worksheet can't be read.</summary>
    void Read(string spreadsheetId, string worksheet, Action<Worksheet?> onRead);

    void Append(string spreadsheetId, string worksheet, IReadOnlyList<string> values, Action? onDone);

    /// <summary>Writes the values rightwards from a cell such as "A12".</summary>
    void Write(string spreadsheetId, string worksheet, string startCell, IReadOnlyList<string> values, Action? onDone);

    /// <summary>Stores the values of several cells in one request.</summary>
    void Update(string spreadsheetId, string worksheet, IReadOnlyList<Worksheet.Cell> batch, Action? onDone);
}
