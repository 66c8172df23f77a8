/*
 * Checks what must hold once Sandbox.Run has returned: nothing in the process still refers to the
 * sandbox's load context, and the files its game opened are closed. The first test plays a full
 * game in a sandbox, then collects until a weak reference to the context dies. The second starts
 * the bare engine on a folder of its own and then opens the files exclusively.
 */
using System.Runtime.Loader;
using System.Text.Json;

namespace Drennick.Tests;

public class SandboxTests
{
    // A context is freed over several collections: its types go first, then their assemblies.
    const int Collections = 10;

    [Fact]
    public void A_sandbox_is_freed_with_all_of_its_game_once_its_test_has_ended()
    {
        var context = new WeakReference(null);
        Sandbox.Run(() =>
        {
            // WeakReference is a runtime type that both sides share, so Sandbox passes this very
            // object in, and the target set here is visible outside.
            context.Target = AssemblyLoadContext.GetLoadContext(typeof(Game).Assembly);
            Spy.On(out IAnalyticsService _);
            using var ride = new Ride();
            ride.Play.Seconds(1);

            var settings = GameSettings.Current with { TermsUrl = "terms" };
            var json = JsonSerializer.Serialize(settings, JsonSerializerOptions.Web);
            Assert.Equal(settings, JsonSerializer.Deserialize<GameSettings>(json, JsonSerializerOptions.Web));
            Assert.Equal(ride.Cars, ride.Cars.Where(car => car.Object.Exists()));
        });

        for (var i = 0; i < Collections && context.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(context.IsAlive, "Something outside the sandbox still holds its context.");
    }

    // An exclusive open succeeds only once no one else has the file open, on every system.
    [Fact]
    public void A_sandbox_closes_the_packs_and_the_data_folder_that_its_game_left_open()
    {
        using var folder = new ScratchFolder();
        var (packs, data) = (folder.PathOf("packs"), folder.PathOf("data"));
        Directory.CreateDirectory(packs);
        // With a copy, no other test that has the shared pack open can make the exclusive open
        // fail.
        File.Copy(Path.Combine(Packs.Folder, "resources.zip"), Path.Combine(packs, "resources.zip"));

        Sandbox.Run(() => Runtime.Start(new() { PacksFolder = packs, DataFolder = data }));

        foreach (var file in new[] { Path.Combine(packs, "resources.zip"), Path.Combine(data, "lock") })
            using (new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None)) { }
    }
}
