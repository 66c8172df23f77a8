/*
 * Runs the playtest program's tour as a separate process on a virtual screen, then checks the
 * folder it filled: every expected name is there, and no two pictures are the same.
 */
using Drennick.Playtest;

namespace Drennick.Tests;

public class TourTests
{
    [Fact]
    public void The_tour_writes_a_picture_of_its_own_for_every_screen_world_and_bike() => VirtualScreen.Run(() =>
    {
        using var folder = new ScratchFolder();
        Command.Run("dotnet", typeof(Playthrough).Assembly.Location, "tour", folder.Path, "--size", "320x180");

        var files = Directory.GetFiles(folder.Path);
        string[] wanted =
        [
            "screen-splash", "screen-garage", "screen-results", "screen-advert", "screen-leaderboard",
            .. Enum.GetValues<WorldType>().Select(world => $"world-{world}"),
            .. Enum.GetValues<eBike>().Except([eBike.None]).SelectMany(bike => (string[])[$"bike-{bike}", $"cockpit-{bike}"]),
        ];
        // Works one way only: a missing picture fails, an extra one doesn't.
        Assert.Empty(wanted.Except(files.Select(Path.GetFileNameWithoutExtension)));
        // Strings compare by content, whereas byte arrays would compare by reference and always
        // seem distinct.
        Assert.Distinct(files.Select(file => Convert.ToBase64String(File.ReadAllBytes(file))));
    });
}
