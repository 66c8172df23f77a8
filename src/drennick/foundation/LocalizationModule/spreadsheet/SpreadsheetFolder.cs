/*
 * Keeps worksheets as CSV files in one folder and answers each request on the caller's thread,
 * before the method returns. A change loads the whole file, alters its rows in memory and saves
 * them all again, so nothing is held between calls. Reading turns a file that can't be loaded into
 * null, while a change lets the exception through and its callback isn't run.
 */
using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Ostrel.Localization;

/// <summary>One spreadsheet kept as a folder, with a CSV file for each worksheet.</summary>
public sealed partial class SpreadsheetFolder(string folder) : ISpreadsheetService
{
    static readonly Sep Comma = new(',');

    /// <summary>
    /// One capital letter and a row from 1 to 9999, so "AA1", "a1" and "A0" don't match.
    /// </summary>
    [GeneratedRegex("^(?<column>[A-Z])(?<row>[1-9][0-9]{0,3})$")]
    private static partial Regex CellAddress { get; }

    public void Read(string spreadsheetId, string worksheet, Action<Worksheet?> onRead) => onRead(TryLoad(worksheet));

    public void Append(string spreadsheetId, string worksheet, IReadOnlyList<string> values, Action? onDone) =>
        Edit(worksheet, sheet => sheet.Values.Add([.. values]), onDone);

    public void Write(string spreadsheetId, string worksheet, string startCell, IReadOnlyList<string> values, Action? onDone)
    {
        if (CellAddress.Match(startCell) is not { Success: true, Groups: var address })
            throw new ArgumentException($"\"{startCell}\" is not a cell.", nameof(startCell));

        // "B12" gives row 12 and column 'B' - 'A' + 1 = 2, both counted from 1 as Set expects.
        var (row, firstColumn) = (int.Parse(address["row"].Value), address["column"].Value[0] - 'A' + 1);
        Edit(worksheet, sheet =>
        {
            for (var i = 0; i < values.Count; i++) sheet.Set(row, firstColumn + i, values[i]);
        }, onDone);
    }

    public void Update(string spreadsheetId, string worksheet, IReadOnlyList<Worksheet.Cell> batch, Action? onDone) =>
        Edit(worksheet, sheet =>
        {
            // Cells are placed by row id and title; their Row and Column numbers aren't used.
            foreach (var cell in batch) sheet.Create(cell.RowId, cell.Title, cell.Value);
        }, onDone);

    void Edit(string worksheet, Action<Worksheet> change, Action? onDone)
    {
        var path = PathOf(worksheet);
        var sheet = Load(path);
        change(sheet);
        // The rows go to a temporary file first, so a failure while saving leaves the worksheet as
        // it was.
        Save(sheet, path + ".tmp");
        File.Move(path + ".tmp", path, overwrite: true);
        onDone?.Invoke();
    }

    /// <summary>
    /// A missing file counts as an IOException and gives null, but the ArgumentException for a bad
    /// name still reaches the caller.
    /// </summary>
    Worksheet? TryLoad(string worksheet)
    {
        try
        {
            return Load(PathOf(worksheet));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// A name with a folder part is refused: "a/b" has the file name "b", which differs from it.
    /// </summary>
    string PathOf(string worksheet) =>
        Path.GetFileName(worksheet) == worksheet
            ? Path.Combine(folder, worksheet + ".csv")
            : throw new ArgumentException($"\"{worksheet}\" is not the name of a worksheet.", nameof(worksheet));

    static Worksheet Load(string path)
    {
        // Without a header the titles stay in the data as row 1, and rows may differ in length.
        using var reader = Comma
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(path);
        List<List<string>> rows = [];
        foreach (var row in reader) rows.Add([.. row[..].ToStringsArray()]);
        return new(rows);
    }

    static void Save(Worksheet sheet, string path)
    {
        using var file = new StreamWriter(path) { NewLine = "\n" };
        using var writer = Comma.Writer(options => options with
        {
            WriteHeader = false,
            Escape = true,
            DisableColCountCheck = true,
            ColNotSetOption = SepColNotSetOption.Skip,
        }).To(file);

        foreach (var values in sheet.Values)
        {
            using var row = writer.NewRow();
            for (var i = 0; i < values.Count; i++) row[i].Set(values[i]);
        }
    }
}
