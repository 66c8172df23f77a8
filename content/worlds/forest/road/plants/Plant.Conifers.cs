/*
 * Grows a conifer from the ground up: the trunk, dead branches on its bare part, then whorls of
 * seven boughs until just below the top. Each bough is a thin limb with rows of needles on both
 * sides, and it all ends up in Sprigs through Limb and Leaf. Every random choice comes from the
 * plant's one dice, so an added or reordered draw alters all that is grown after it.
 */
namespace Drennick.Content.Worlds.Forest;

sealed partial class Plant
{
    static readonly Color ConiferBark = Color.Hex(0x7A624E);

    /// <summary>A spruce or fir: whorls of boughs that sag under their weight and lift again at the tips.</summary>
    /// <param name="bare">The height up to which the trunk has lost its boughs.</param>
    /// <param name="sag">About 0.3 for a stiff fir and 0.7 for an old spruce.</param>
    public Plant Conifer(float height, float radius, float bare, float sag, Color needles, Color tips)
    {
        Limb(t => Up * height * t, 0.014f * height, 0.02f, _ => ConiferBark);
        for (var y = 0.4f * bare; y < bare; y += 0.35f) DeadBranch(y);

        // Needle size and spacing follow the square root of the height: 1 at 24 metres, and 0.54
        // for a tree of 7, so small trees do not get tiny needles.
        var scale = MathF.Sqrt(height / 24);
        // The loop has no step of its own; y climbs at the end of the body, by about 1.25 at the
        // bottom and 0.45 near the top, times scale.
        for (var y = bare; y < height - 0.2f;)
        {
            var up = (y - bare) / (height - bare);
            // The lowest boughs are held to 0.7 of their reach, and the limit is gone at up =
            // 0.12. The added 0.05 keeps the length above zero, which Bough divides by.
            var reach = radius * MathF.Pow(1 - up, 0.95f) * Math.Min(1, 0.7f + 2.5f * up) * dice.Between(0.85f, 1.1f) + 0.05f;
            var turn = dice.Between(0, 360);
            for (var i = 0; i < 7; i++)
            {
                var root = Up * (y + dice.Spread(0.22f * scale));
                var pitch = float.Lerp(-0.25f * sag, 0.75f, up * up) + dice.Spread(0.1f);
                Bough(root, turn + i * 360f / 7 + dice.Spread(18), reach * dice.Between(0.55f, 1.2f), pitch);
            }
            y += scale * float.Lerp(1.25f, 0.45f, up) * dice.Between(0.8f, 1.2f);
        }
        return this;

        void Bough(Vector3 root, float bearing, float length, float pitch)
        {
            var (outward, tone) = (Level(bearing), dice.Between(0.85f, 1.12f));
            Limb(Along, 0.04f * scale, 0.01f, _ => ConiferBark.Shaded(0.7f));
            for (var t = 0.12f; t <= 1; t += 0.11f * scale / length)
                foreach (var side in (int[])[-1, 1])
                {
                    // Side twigs are longest at about t = 0.59 and do not shrink to nothing at the
                    // tip. The 0.04 keeps span above zero for the division below.
                    var span = (0.3f * length * MathF.Sin(MathF.PI * MathF.Pow(t, 1.2f) * 0.94f) + 0.04f)
                        * dice.Between(0.6f, 1.2f);
                    var sideways = Level(bearing + side * dice.Between(35, 65));
                    for (var s = 0f; s < span; s += 0.075f * scale)
                    {
                        var at = Along(t) + sideways * s - Up * (sag * s * s / span * 0.8f);
                        var colour = Color.Lerp(needles, tips, t * t * 0.7f + 0.5f * s / span - 0.15f).Shaded(tone);
                        var facing = 0.8f * outward + 0.7f * Up + 0.3f * dice.Direction();
                        Leaf(at, sideways + 0.6f * dice.Direction() - 0.3f * Up, 0.26f * scale, 0.075f * scale, colour, facing);
                        if (dice.Odds(sag)) Leaf(at, 0.35f * dice.Direction() - Up, dice.Between(0.2f, 0.6f) * scale,
                            0.08f * scale, needles.Shaded(0.85f * tone), outward);
                    }
                }

            // The slope is pitch - sag * (2.5t - 2.4t²). With sag 0.7 that takes 0.455 off it
            // halfway but 0.07 at the tip, which is the lift at the end.
            Vector3 Along(float t) => root + length * t * (outward + Up * (pitch - sag * t * (1.25f - 0.8f * t)));
        }
    }

    void DeadBranch(float y)
    {
        var reach = Level(dice.Between(0, 360)) * dice.Between(0.6f, 2);
        Limb(t => Up * (y - 0.4f * t * t) + reach * t, 0.035f, 0.012f, _ => ConiferBark.Shaded(0.8f));
    }
}
