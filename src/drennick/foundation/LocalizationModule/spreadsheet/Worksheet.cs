namespace Ostrel.Localization;

/// <summary>The cells of one worksheet, whose first row holds the column titles and whose first column the row ids.</summary>
public sealed class Worksheet(List<List<string>> values)
{
    public const int TitleRow = 1;

    /// <summary>The cells of each row that lie in a titled column; rows and columns count from 1.</summary>
    public IEnumerable<(int Number, List<Cell> Cells)> Rows =>
        Enumerable.Range(1, values.Count).Select(row => (row, CellsOf(row)));

    internal List<List<string>> Values => values;

    public Cell? Find(string rowId, string title) =>
        RowOf(rowId) is > 0 and var row ? CellsOf(row).Find(cell => cell.Title == title) : null;

    /// <summary>Makes a cell, and with it the column and the row when there is none of that title or id.</summary>
    public Cell Create(string rowId, string title, string value)
    {
        if (values.Count == 0) values.Add([]);
        var titles = values[0];
        if (!titles.Contains(title)) titles.Add(title);
        if (RowOf(rowId) == 0) values.Add([rowId]);

        var cell = new Cell(RowOf(rowId), titles.IndexOf(title) + 1, rowId, title, value);
        Set(cell.Row, cell.Column, value);
        return cell;
    }

    internal void Set(int row, int column, string value)
    {
        while (values.Count < row) values.Add([]);
        var cells = values[row - 1];
        while (cells.Count < column) cells.Add("");
        cells[column - 1] = value;
    }

    int RowOf(string rowId) => values.FindIndex(row => row.FirstOrDefault() == rowId) + 1;

    List<Cell> CellsOf(int row) =>
    [
        .. values[row - 1].Zip(values[0])
            .Select((pair, index) => new Cell(row, index + 1, values[row - 1][0], pair.Second, pair.First))
            .Where(cell => cell.Title != ""),
    ];

    /// <summary>One cell; a copy with another value is the entry that updates it.</summary>
    public sealed record Cell(int Row, int Column, string RowId, string Title, string Value);
}
