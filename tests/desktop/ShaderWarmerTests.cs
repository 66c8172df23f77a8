/*
 * Tests the list of shader variants that ShaderWarmer compiles ahead of their use. Two theories
 * cover the text form of a DrawVariant, one line for each variant. The last test plays through the
 * menu and two rides in a real window, notes each variant that is drawn, and compares these with
 * the packed list while the warmer works beside the game.
 */
using System.Text;
using Drennick.Desktop;
using Drennick.Playtest;
using OstrelShared.Data.Modules.World;
using Shader = Drennick.Engine.Shader;
using Texture = Drennick.Engine.Texture;

namespace Drennick.Tests;

public class ShaderWarmerTests
{
    static readonly (WorldType, eGameMode)[] Rides =
        [(WorldType.Forest_Day, eGameMode.Police), (WorldType.OceanCity_Night, eGameMode.Reverse)];

    /// <summary>
    /// The first has keywords and textures, the second has neither, so that empty fields are read
    /// back too.
    /// </summary>
    public static TheoryData<DrawVariant> Variants => new()
    {
        new("Corvane/Surface Parabolic", 0, ["MATTE", "DO_CURVE"], DrawVariant.Target.Depth24, Shader.Blending.Off,
            Shader.DepthUse.Write, IsPacked: true,
            [new(IsCube: false, IsMask: true, true, false, Texture.Filtering.Mipmapped, Repeats: true),
                new(IsCube: true, IsMask: false, true, true, Texture.Filtering.Bilinear, Repeats: false)]),
        new("Corvane/Interface", 3, [], DrawVariant.Target.Screen, Shader.Blending.Premultiplied, Shader.DepthUse.Off,
            IsPacked: false, []),
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_variant_reads_back_from_its_line(DrawVariant variant) =>
        Assert.Equal(variant.ToString(), DrawVariant.TryParse(variant.ToString())?.ToString());

    /// <summary>
    /// In turn: nothing at all, a line that lacks its last bar, a word where the number belongs,
    /// and a texture with an unknown filter.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Corvane/Surface|0||Depth24|Off|Write|packed")]
    [InlineData("Corvane/Surface|first||Depth24|Off|Write|packed|")]
    [InlineData("Corvane/Surface|0||Depth24|Off|Write|packed|flat-rgba-pp-Blurry-repeat")]
    public void A_damaged_line_is_no_variant(string line) => Assert.Null(DrawVariant.TryParse(line));

    [Fact]
    public void What_the_garage_and_the_rides_draw_is_on_the_list_and_compiles_ahead() => VirtualScreen.Run(() =>
    {
        var drawn = new HashSet<string>();
        using var play = new Playthrough(new() { HasWindow = true });
        // Set before the first frame, so that no variant is drawn unnoticed. The set keeps each
        // line once.
        play.Window!.Graphics.VariantDrawn = variant => drawn.Add(variant.ToString());
        // Begin gives null when it has nothing to work from, and the test can't go on without the
        // list.
        using var warmer = ShaderWarmer.Begin(play.Window) ?? throw new FileNotFoundException(Shaders.VariantList);
        play.BeforeFrame = () => warmer.Rehearse(play.Window.Graphics);
        while (Scenes.Current.Index != GameScenes.Menu) play.Frame(draw: true);
        play.Frames(30, draw: true);

        play.SkipIntroductions();
        foreach (var (world, mode) in Rides)
        {
            User.GameMode = mode;
            play.SkipToRide(world);
            var pilot = new Autopilot();
            // This replaces the handler set above, so it has to go on with the rehearsing besides
            // steering.
            play.BeforeFrame = () =>
            {
                pilot.Steer();
                warmer.Rehearse(play.Window.Graphics);
            };
            play.Frames(90, draw: true);
        }
        // Gives the warmer up to a minute for what is left, 600 times 100 ms.
        for (var patience = 600; warmer.Left > 0 && patience > 0; patience--)
        {
            Thread.Sleep(100);
            warmer.Rehearse(play.Window.Graphics);
        }

        var listed = Encoding.UTF8.GetString(Resources.Store!.ReadBytes(Shaders.VariantList)!).Split('\n');
        // Compared in one direction only: the list may hold variants that these two rides don't
        // draw. The lines must match to the letter, as they are compared as strings.
        var missing = drawn.Except(listed).ToList();
        Assert.True(missing.Count == 0,
            $"Run \"playtest variants content/shaders/variants.txt\"; the list lacks:\n{string.Join('\n', missing)}");
        Assert.Equal((0, 0), (warmer.Left, warmer.Failed));
        Assert.Empty(play.Errors);
    });
}
