/*
 * Grows the low plants as patches that are wide in x and shallow in z, as they will be seen from
 * the front. Each method scatters feet with Spot, adds its sprigs to the same list and returns the
 * plant, so that flowers can be grown into grass by chaining the calls.
 */
namespace Drennick.Content.Worlds.Forest;

sealed partial class Plant
{
    /// <summary>A patch of grass or reeds in tussocks, lower towards its ends.</summary>
    public Plant Grass(float width, float height, int tussocks, Color root, Color tip)
    {
        for (var i = 0; i < tussocks; i++)
        {
            var foot = Spot(width);
            // At the ends of the patch, where x is half the width, the factor falls to 1 - 2.4 / 4
            // = 0.4, so it stays above zero.
            var tall = height * dice.Between(0.45f, 1) * (1 - 2.4f * foot.X * foot.X / (width * width));
            for (var blade = 0; blade < 26; blade++)
            {
                var (lean, length) = (Level(dice.Between(0, 360)) * dice.Between(0.05f, 0.55f), tall * dice.Between(0.5f, 1));
                // A blade is two sprigs: a stiff lower part up to the knee, at 0.55 of its length,
                // and a tip that leans more and starts slightly below the knee to hide the joint.
                var knee = foot + lean * 0.12f + (Up + 0.4f * lean) * length * 0.55f;
                Sprigs.Add(new(foot + lean * 0.12f, knee, 0.016f, Color.Lerp(root, tip, 0.3f), Up, IsWood: true));
                Leaf(knee - Up * 0.1f * length, Up + 1.4f * lean, 0.6f * length, 0.022f,
                    Color.Lerp(root, tip, dice.Between(0.5f, 1)), Up + lean);
            }
        }
        return this;
    }

    /// <summary>Flowers on stalks; the spike is the share of a stalk that bears petals.</summary>
    public Plant Flowers(float width, float height, int count, float spike, params Color[] colours)
    {
        for (var i = 0; i < count; i++)
        {
            // The narrower spread keeps the stalks off the thin ends of the grass, and one colour
            // is drawn for all of a flower's petals.
            var (foot, colour) = (Spot(0.85f * width), dice.Pick(colours));
            var head = foot + (Up + 0.14f * dice.Direction()) * height * dice.Between(0.55f, 1);
            Sprigs.Add(new(foot, head, 0.014f, Color.Hex(0x5E8A34), Up, IsWood: true));
            // A spike of 0.33 gives about 80 petals along the top third of the stalk; a spike of 0
            // gives 14, all at the head.
            for (var petal = 0; petal < 14 + 200 * spike; petal++)
            {
                var down = dice.Next();
                Leaf(Vector3.Lerp(head, foot, down * spike), dice.Direction(), 0.035f + 0.025f * down, 0.03f, colour, Up);
            }
        }
        return this;
    }

    /// <summary>A few ferns, their fronds arching out from the ground.</summary>
    public Plant Ferns(float width, float height, Color dark, Color light)
    {
        for (var i = 0; i < 5; i++)
        {
            // Room is left for the fronds: a patch 3.2 wide with ferns 1.1 high has its feet
            // within a width of 1. The width must exceed twice the height.
            var foot = Spot(width - 2 * height);
            for (var frond = 0; frond < 13; frond++)
            {
                var (outward, length) = (Level(dice.Between(0, 360)) * dice.Between(0.4f, 1), height * dice.Between(0.7f, 1.1f));
                var tone = dice.Next();
                for (var t = 0.15f; t < 1; t += 0.04f)
                {
                    var at = foot + length * t * (outward * (0.4f + 0.7f * t) + Up * (2 - 1.25f * t));
                    // The first vector is the derivative of the curve in the line above, so the
                    // leaflets stand square to the frond in the plane of the picture. Change both
                    // together.
                    var across = Vector3.Cross(outward * (0.4f + 1.4f * t) + Up * (2 - 2.5f * t), Vector3.UnitZ);
                    foreach (var side in (int[])[-1, 1])
                        Leaf(at, side * across, 0.17f * length * (1.1f - t), 0.035f, Color.Lerp(dark, light, (tone + t) / 2),
                            Up + outward);
                }
            }
        }
        return this;
    }

    Vector3 Spot(float width) => new(dice.Spread(width / 2), 0, dice.Spread(0.3f));
}
