/*
 * Tests the showroom's picture: when it is redrawn, what it reflects, and when it lets go of a
 * bike that has been replaced. The redraw test records render passes on a RecordingDevice, while
 * the others draw on a virtual screen and compare pixels or object lifetimes. Look changes one
 * thing at a time and compares the redrawn pictures, so each step relies on the state that the one
 * before it left behind.
 */
using System.Runtime.CompilerServices;
using Core.Resource;
using Drennick.Playtest;

namespace Drennick.Tests;

public class ShowroomTests
{
    const int Width = 800, Height = 450, FramesToSettle = 12, FramesToComplete = 300;

    /// <summary>
    /// Both areas are fractions of the picture: one where the bike's reflection falls, one that the
    /// floor mirror must not affect.
    /// </summary>
    static Rect UnderTheBike => new(0.25f, 0.72f, 0.2f, 0.12f);
    static Rect AboveTheFloor => new(0, 0, 1, 0.33f);

    [Fact]
    public void The_floor_mirrors_what_stands_on_it_and_the_paint_mirrors_the_softboxes() => VirtualScreen.Run(Look);

    [Fact]
    public void A_still_room_is_not_drawn_again_until_something_changes() => Sandbox.Run(() =>
    {
        var device = RecordingDevice.Start();
        var view = Scenes.Current.Add("View").Add(new Camera { Enabled = false });
        view.Object.Add<Posteffect>().StartEffect();
        // The view's own camera is disabled, so its passes come from StillPicture, which decides
        // when to draw it.
        var picture = Scenes.Current.Add("Screen").Add<Camera>().Object.Add(new StillPicture { View = view });
        var subject = Scenes.Current.Add("Subject").Transform;
        Action[] changes =
        [
            () => picture.Subject = subject,
            () => subject.Position += 0.01f * Vector3.UnitZ,
            () => view.Transform.Position += 0.01f * Vector3.UnitX,
        ];

        // The order matters: the subject must be assigned before moving it can count as a change.
        foreach (var change in changes)
        {
            for (var i = 0; i < FramesToSettle; i++) device.Frame();
            // A pass with a target draws off the screen, so a settled room must have none, and the
            // first frame after a change at least one.
            Assert.DoesNotContain(device.Frame(), pass => pass.Target is not null);
            change();
            Assert.Contains(device.Frame(), pass => pass.Target is not null);
        }
    });

    [Fact]
    public void A_replaced_bike_is_let_go_of_once_the_new_picture_is_complete_and_not_before() => VirtualScreen.Run(() =>
    {
        using var play = new Playthrough(new() { HasWindow = true, Size = (Width, Height) });
        play.SkipIntroductions();
        // The resource store holds its models for good, a bike's bundle only while it is shown.
        var first = GarageGUI.BikeDatas.SkipLast(1).First(bike => bike.Model.AssetBundleName != "");
        // Browsing to the first bike that has an asset bundle gives the test a template that can
        // be unloaded.
        var selection = new Player(play).Browse(first.BikeType);
        DrawUntilComplete();
        play.Frames(2, draw: true);

        var replaced = TemplateOf(first);
        // A weak reference loses its target only through a collection. The count must stay level
        // until the new picture is complete, and the two frames after it must bring the collection
        // that frees the old template.
        var collections = GC.CollectionCount(GC.MaxGeneration);
        play.Click(selection.btn_bikeNext);
        DrawUntilComplete();
        Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));

        play.Frames(2, draw: true);
        Assert.False(replaced.TryGetTarget(out _), "The replaced bike is still held.");
        Assert.Empty(play.Errors);

        void DrawUntilComplete()
        {
            for (var frame = 0; !Showroom.Instance.Picture.IsComplete; frame++)
            {
                // Stops a picture that never completes from hanging the test.
                Assert.True(frame < FramesToComplete, "The picture is never complete.");
                play.Frame(draw: true);
            }
        }
    });

    // Not inlined, so that no reference to the template is left on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Bike> TemplateOf(BikeData bike) => new(AssetManager.LoadAsset<Bike>(bike.Model)!);

    static void Look()
    {
        using var play = new Playthrough(new() { HasWindow = true, Size = (Width, Height) });
        User.GdprFlag = (int)eGDPRFlags.ALL;
        play.Until(() => GarageGUI.selectedBike.Exists());
        play.Seconds(4);
        // The canvas is switched off so that the interface cannot cover the pixels being compared.
        GUI2D.Instance.Canvas.Enabled = false;

        // A glowing red card, which nothing else in the room resembles, hovers over the podium beside the bike.
        Vector3 cardAt = new(0.7f, 0.2f, 0), imageAt = cardAt with { Y = -cardAt.Y };
        var card = Scenes.Current.Add("Card", cardAt).Add(new MeshRenderer(RedCard(), new("Corvane/Unlit")));
        Assert.InRange(Redness(Redrawn(), imageAt), 0.2f, 0.8f);

        var mirror = Scenes.FindAll<PlanarRealtimeReflection>().Single();
        // On the Mirror layer the card must vanish from the reflection, which shows that the
        // redness measured before was its image and not the room's.
        card.Object.Layer = Layers.Mirror;
        Assert.InRange(Redness(Redrawn(), imageAt), -0.2f, 0.05f);

        var before = Redrawn();
        // An empty layer mask leaves the mirror nothing to reflect. The area under the bike must
        // change, and the strip above the floor must stay identical to the pixel.
        mirror.m_ReflectLayers = 0;
        var unmirrored = Redrawn();
        Assert.True(Pixels.Changed(before, unmirrored, UnderTheBike) > 0.1f, "The bike has no image.");
        Assert.Equal(0, Pixels.Changed(before, unmirrored, AboveTheFloor));

        Showroom.Instance.Transform.Find("Softboxes")!.Object.SetActive(false);
        // The bike is hidden while the cubemap is made, so that it is not captured in its own
        // reflections; 63 sets six bits, one for each face.
        GarageGUI.selectedBike!.Object.SetActive(false);
        Showroom.Instance.Reflections.UpdateCubemap(faceMask: 63);
        GarageGUI.selectedBike.Object.SetActive(true);
        // The floor mirror is off in both pictures, which leaves the missing softboxes as the
        // difference.
        Assert.True(Pixels.Changed(unmirrored, Redrawn(), Pixels.Whole) > 0.003f, "The softboxes don't show on the bike.");
        Assert.Empty(play.Errors);

        Texture Redrawn()
        {
            // Assigning the subject again asks for a new picture, even when it is the same bike.
            Showroom.Instance.Picture.Subject = GarageGUI.selectedBike!.Transform;
            return play.Picture(settlingFrames: 0);
        }
    }

    static Mesh RedCard() => new([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Corners run from -1 to 1, so the card measures 0.12 a side and stands upright, facing along
    /// X.
    /// </summary>
    static Vertex Corner(float z, float y) => new() { Position = 0.06f * new Vector3(0, y, z), Color = new(1, 0, 0, 1) };

    static Vector2 PixelOf(Vector3 point)
    {
        var seen = Camera.Main!.ToViewport(point);
        // Viewport Y grows upwards and pixel rows downwards: a point at (0.5, 0.25) lands at (400,
        // 337.5), which the caller cuts to row 337.
        return new(seen.X * Width, (1 - seen.Y) * Height);
    }

    static float Redness(Texture picture, Vector3 point)
    {
        var pixel = picture[(int)PixelOf(point).X, (int)PixelOf(point).Y];
        // Subtracting green makes white or grey count as zero, so brightness alone does not pass
        // for red.
        return pixel.R - pixel.G;
    }
}
