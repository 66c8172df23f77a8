/// <summary>The maker's logo: a falcon flies into its badge and spreads its wing, and the name rises below.</summary>
public sealed class SplashLogo : Component
{
    /// <summary>
    /// Each letter selects the sprite "letter_" plus itself, so a changed name needs a sprite for
    /// every one of its letters.
    /// </summary>
    const string MakerName = "ostrel";
    /// <summary>
    /// Must outlast the latest movement in Pose. The sixth letter starts at 0.55 + 0.06 * 5 = 0.85
    /// and ends at 1.3, which leaves a tenth of a second to spare.
    /// </summary>
    const float Seconds = 1.4f;

    const float BadgeSize = 280, BadgeY = 62;
    const float LetterWidth = 68, LetterHeight = 72, LetterPitch = 76, NameY = -150;

    const float FoldedWingDegrees = 40;
    const float LetterRise = 28;
    /// <summary>
    /// Where the body starts, relative to its final place: 26 units to the left and 22 below.
    /// </summary>
    static readonly Vector2 Approach = new(-26, -22);

    public UiImage ring = null!, disc = null!, body = null!;
    public UiImage[] feathers = [], letters = [];

    /// <summary>Adds the logo, hidden, to a canvas.</summary>
    public static ClipPlayer AddTo(SceneObject canvas)
    {
        var root = canvas.AddChild("Logo");
        // Hidden before the player is added, so that the clip, which plays on enabling, starts
        // when the splash shows the object and not while the scene is being built.
        root.SetActive(false);
        // The order of the feathers is also their order of movement: feather_3 spreads first,
        // feather_1 last.
        root.Add(new SplashLogo
        {
            ring = BadgeLayer("ring"),
            disc = BadgeLayer("disc"),
            feathers = [BadgeLayer("feather_3"), BadgeLayer("feather_2"), BadgeLayer("feather_1")],
            body = BadgeLayer("body"),
            letters = [.. MakerName.Select(letter => Layer($"letter_{letter}", 0, LetterWidth, LetterHeight))],
        }).ring.Mode = ImageMode.FillRadial;

        var clip = Clip.Of<SplashLogo>("Logo", Seconds, (logo, progress) => logo.Pose(progress * Seconds));
        return root.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });

        UiImage BadgeLayer(string name) => Layer(name, BadgeY, BadgeSize, BadgeSize);

        UiImage Layer(string name, float y, float width, float height)
        {
            var image = root.AddChild(name).Add(new UiImage { Sprite = Resources.Require<Sprite>("Splash/" + name) });
            image.Rect.Place(Anchor.Center, 0, y, width, height);
            return image;
        }
    }

    /// <summary>
    /// Sets the whole logo from the time alone and keeps nothing between calls, so any moment can
    /// be shown directly, in any order.
    /// </summary>
    void Pose(float time)
    {
        disc.Transform.LocalScale = new(Ease.OutBack(Phase(from: 0, lasting: 0.4f)));
        ring.FillAmount = Ease.InOut(Phase(from: 0.15f, lasting: 0.7f));

        var arrival = Appear(body, Phase(from: 0.22f, lasting: 0.45f));
        // The offset shrinks as the body arrives: it starts at (-26, 40) and ends at (0, 62).
        body.Rect.Position = new Vector2(0, BadgeY) + Approach * (1 - arrival);

        for (var i = 0; i < feathers.Length; i++)
        {
            var spread = Appear(feathers[i], Phase(from: 0.4f + 0.08f * i, lasting: 0.5f));
            // Each feather turns from 40 degrees to 0 as it fades in, starting 0.08 seconds after
            // the one before.
            feathers[i].Transform.LocalEulerAngles = new(0, 0, FoldedWingDegrees * (1 - spread));
        }

        for (var i = 0; i < letters.Length; i++)
        {
            var risen = Appear(letters[i], Phase(from: 0.55f + 0.06f * i, lasting: 0.45f));
            // Centres the row for any number of letters. Six of them stand at -190, -114, -38, 38,
            // 114 and 190, and each rises from -178 to -150.
            letters[i].Rect.Position = new((i - (letters.Length - 1) / 2f) * LetterPitch, NameY - LetterRise * (1 - risen));
        }

        // The share of a movement that is done, held at 0 before its start and at 1 after its end.
        // For the second feather, which starts at 0.48 and lasts 0.5, a time of 0.73 gives 0.5.
        float Phase(float from, float lasting) => Maths.Clamp01((time - from) / lasting);
    }

    /// <summary>Fades a layer in, and tells how far it has come.</summary>
    static float Appear(UiImage layer, float phase)
    {
        // The same eased value serves as opacity and as progress, so a layer is fully opaque just
        // when it reaches its place.
        var eased = Ease.OutCubic(phase);
        layer.Color = Color.White.WithAlpha(eased);
        return eased;
    }
}
