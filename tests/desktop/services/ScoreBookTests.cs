/*
 * Checks the score file by writing it through one book and reading it back through a second one on
 * the same path, once intact and once overwritten with broken text.
 */
using Drennick.Desktop.Services;

namespace Drennick.Tests;

public class ScoreBookTests
{
    static readonly DateTime Monday = new(2030, 1, 7, 18, 30, 0);

    [Fact]
    public void Ten_best_of_each_board_survive_a_restart_with_their_dates()
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf(ScoreBook.FileName);
        var book = new ScoreBook(path);
        // Twelve scores push out the two lowest, 1 and 5. The two 90s, from days 1 and 4, both
        // stay, the earlier one first.
        long[] scores = [5, 90, 10, 20, 90, 30, 40, 1, 50, 60, 70, 80];
        foreach (var (day, score) in scores.Index()) book.Add("one", new(score, Monday.AddDays(day)));
        book.Add("other", new(0, Monday));

        var reopened = new ScoreBook(path);

        Assert.Equal([90, 90, 80, 70, 60, 50, 40, 30, 20, 10], reopened.BestOf("one").Select(entry => entry.Score));
        Assert.Equal([Monday.AddDays(1), Monday.AddDays(4)], reopened.BestOf("one").Take(2).Select(entry => entry.Date));
        Assert.Equal([new ScoreEntry(0, Monday)], reopened.BestOf("other"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"one":[{"score":9""")]
    [InlineData("""{"one":null}""")]
    [InlineData("""{"one":[null]}""")]
    [InlineData("""{"one":[{"score":9}]}""")]
    [InlineData("""{"one":[{"score":9,"date":"never"}]}""")]
    public void Damaged_file_is_set_aside_for_its_backup(string damaged)
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf(ScoreBook.FileName);
        var book = new ScoreBook(path);
        book.Add("one", new(100, Monday));
        // The second write is what gives the backup its content: it holds the book as it stood
        // with 100 alone, so the 200 is lost when the main file is damaged.
        book.Add("one", new(200, Monday));
        File.WriteAllText(path, damaged);

        Assert.Equal([new ScoreEntry(100, Monday)], new ScoreBook(path).BestOf("one"));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }
}
