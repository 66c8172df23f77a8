using System.Text.Json;
using Boards = System.Collections.Generic.Dictionary<string, Drennick.Desktop.Services.ScoreEntry[]>;

namespace Drennick.Desktop.Services;

/// <summary>The ten best scores of every board, kept in a file that survives a crash or damage.</summary>
public sealed class ScoreBook
{
    public const string FileName = "scores.json";
    public const int Places = 10;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    readonly SafeFile file;
    readonly Boards boards;

    public ScoreBook(string? path)
    {
        file = new(path);
        boards = file.Load(Parse) ?? [];
    }

    /// <summary>The board's scores from the best down; of two equal ones the earlier leads.</summary>
    public IReadOnlyList<ScoreEntry> BestOf(string boardId) => Ranked(boards.GetValueOrDefault(boardId, []));

    public void Add(string boardId, ScoreEntry entry)
    {
        boards[boardId] = Ranked([.. BestOf(boardId), entry]);
        file.Save(JsonSerializer.Serialize(boards, Format));
    }

    static ScoreEntry[] Ranked(ScoreEntry[] entries) => [.. entries.OrderByDescending(entry => entry.Score).Take(Places)];

    static Boards? Parse(string text)
    {
        var boards = JsonSerializer.Deserialize<Boards>(text, Format);
        var isWhole = boards?.Values.All(board => board is not null && board.All(entry => entry is not null));
        return isWhole == true ? boards : null;
    }
}
