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

        var first = ObjectsAfterRideIn(WorldType.Desert_Day);
        ObjectsAfterRideIn(WorldType.OceanCity_Day);
        ObjectsAfterRideIn(WorldType.Forest_Day);

        // Only the few shaders that the other worlds brought stay for good.
        Assert.InRange(ObjectsAfterRideIn(WorldType.Desert_Day), 1, first + 8);

        int ObjectsAfterRideIn(WorldType world)
        {
            play.SkipToRide(world);
            play.Frames(3, draw: true);
            var riding = play.Window!.Graphics.ObjectCount;
            Scenes.Load(GameScenes.Menu);
            play.Frames(3, draw: true);
            Assert.True(play.Window.Graphics.ObjectCount < riding - 200, "The world's meshes are still held.");
            return play.Window.Graphics.ObjectCount;
        }
    });
}
