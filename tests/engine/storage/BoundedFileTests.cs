/*
 * Appends 200 lines to a BoundedFile and checks both the file and the .old one beside it against
 * the bound in bytes.
 */
namespace Drennick.Tests;

public class BoundedFileTests
{
    [Fact]
    public void Stays_within_its_bound_and_keeps_the_newest_lines_whole()
    {
        const int Bound = 100;
        using var folder = new ScratchFolder();
        var path = folder.PathOf("log.txt");
        var lines = Enumerable.Range(0, 200).Select(number => $"line ő {number}").ToArray();

        // A new object for each line, as after a restart.
        foreach (var line in lines) Assert.True(new BoundedFile(path, Bound).Append(line));

        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, Bound));
        string[] kept = [.. File.ReadLines(path + ".old"), .. File.ReadLines(path)];
        // Read with the older file first, what is left must be an unbroken run of lines that ends
        // with the last one written.
        Assert.Equal(lines[^kept.Length..], kept);
    }
}
