/*
 * Counts the graphics objects that the window holds during a ride and again in the menu, so that
 * meshes or textures which outlive their world show up as a higher count.
 */
using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

namespace Drennick.Tests;

public class GraphicsObjectTests
{
    [Fact]
    public void A_ride_gives_back_what_it_took_from_the_driver() => VirtualScreen.Run(() =>
    {
        using var play = new Playthrough(new() { HasWindow = true, Size = (640, 360) });
        play.SkipIntroductions();

        // The first ride also creates what stays for good, so its count is dropped and the second
        // one is the measure.
        ObjectsAfterRideIn(WorldType.Desert_Sunset);
        var settled = ObjectsAfterRideIn(WorldType.Desert_Sunset);

        // Shaders stay for good, but the day needs none that the sunset lacks.
        Assert.Equal(settled, ObjectsAfterRideIn(WorldType.Desert_Day));

        int ObjectsAfterRideIn(WorldType world)
        {
            play.SkipToRide(world);
            play.Frames(3, draw: true);
            var riding = play.Window!.Graphics.ObjectCount;
            Scenes.Load(GameScenes.Menu);
            play.Frames(3, draw: true);
            // Catches a world that is kept whole, which two equal counts in the menu could hide.
            Assert.True(play.Window.Graphics.ObjectCount < riding - 200, "The world's meshes are still held.");
            return play.Window.Graphics.ObjectCount;
        }
    });
}
