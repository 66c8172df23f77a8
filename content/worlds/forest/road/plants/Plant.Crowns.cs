/*
 * Grows a trunk that sways, then scatters clumps through the crown and ties each to the trunk with
 * a limb. A clump is made of tufts, which are either leaves or, for a leafless crown, frosted
 * twigs. The same dice serve all of it, so the order of the draws is part of a plant's look.
 */
namespace Drennick.Content.Worlds.Forest;

sealed partial class Plant
{
    /// <summary>
    /// A leafy clump comes to 14 * 42 = 588 sprigs and a leafless one to 14 * 13 = 182, so these
    /// numbers weigh heavily on the time a plant takes.
    /// </summary>
    const int TuftsInClump = 14, LeavesInTuft = 42, TwigsInTuft = 12;

    /// <summary>A broadleaf, pine or bush: a wandering trunk, and a limb from it to each clump of the crown.</summary>
    public Plant Crowned(Crown crown)
    {
        var sway = dice.Between(0, MathF.Tau);
        var depth = (crown.Height - crown.Bare) / 2;
        Limb(t => Trunk(t * (crown.Height - crown.ClumpRadius)), crown.TrunkRadius, 0.1f * crown.TrunkRadius, crown.Bark);
        for (var i = 0; i < crown.Clumps; i++)
        {
            var outward = dice.Direction();
            // The noise is read by direction, so clumps on the same side bulge or recede together
            // and the crown gets lobes.
            var lobe = 0.5f + Grain.Fractal(outward * 1.7f + new Vector3(9), 1, seed) * 0.75f;
            // The power of 0.3 turns 0.1 into 0.5, so clumps keep to the outer half of the crown.
            var offset = outward * lobe * MathF.Pow(dice.Between(0.1f, 1), 0.3f);
            var girth = crown.Radius * (1 - 0.3f * offset.Y);
            var centre = Trunk(crown.Bare + depth * (1 + offset.Y)) + offset * new Vector3(girth, 0, girth);
            // The limb leaves the trunk lower the further out its clump is: 3 metres out at
            // plumpness 0.55 gives 2.8 metres lower, but not below three quarters of Bare.
            var fork = Trunk(Math.Max(0.75f * crown.Bare, centre.Y - 1.7f * crown.Plumpness * (centre with { Y = 0 }).Length()));
            var kink = dice.Direction() * 0.07f * crown.Radius;
            // Both bends are zero at t = 0 and t = 1, so the limb still meets the trunk and its
            // clump.
            Limb(t => Vector3.Lerp(fork, centre, t) + kink * MathF.Sin(t * MathF.Tau) - Up * t * (1 - t) * 0.2f * crown.Radius,
                crown.TrunkRadius * dice.Between(0.14f, 0.3f), 0.06f * crown.TrunkRadius, crown.Bark);
            Clump(crown, centre, outward);
        }
        return this;

        // Taking off Sin(sway) puts the foot at x = 0, the axis about which the finished cutout is
        // turned.
        Vector3 Trunk(float y) => new(0.014f * crown.Height * (MathF.Sin(sway + 7 * y / crown.Height) - MathF.Sin(sway)), y, 0);
    }

    void Clump(Crown crown, Vector3 centre, Vector3 outward)
    {
        var size = new Vector3(1, crown.Plumpness, 1) * crown.ClumpRadius * dice.Between(0.65f, 1.2f);
        var tone = dice.Between(0.1f, 0.7f);
        for (var i = 0; i < TuftsInClump; i++)
        {
            var towards = dice.Direction();
            var tuft = centre + towards * size * dice.Between(0.4f, 1);
            if (crown.IsLeafless)
            {
                Twigs(crown, centre - outward * size.X * 0.6f, tuft);
                continue;
            }
            for (var leaf = 0; leaf < LeavesInTuft; leaf++)
            {
                var spread = dice.Direction() * MathF.Sqrt(dice.Next());
                Leaf(tuft + spread * size * 0.4f, dice.Direction() + spread - 0.3f * Up, crown.LeafLength,
                    0.55f * crown.LeafLength,
                    Color.Lerp(crown.Dark, crown.Light, tone + 0.3f * towards.Y + 0.2f * spread.Y),
                    0.6f * (outward + towards + Up) + 0.5f * dice.Direction());
            }
        }
    }

    void Twigs(Crown crown, Vector3 from, Vector3 to)
    {
        var (along, width) = (Vector3.Normalize(to - from), 0.19f * crown.LeafLength);
        // Added directly, since Leaf would vary the shade and would not mark it as wood.
        Sprigs.Add(new(from, to, 0.7f * width, crown.Dark, -Vector3.UnitZ, IsWood: true));
        for (var i = 0; i < TwigsInTuft; i++)
            Leaf(Vector3.Lerp(from, to, dice.Between(0.4f, 1)), along + 1.3f * dice.Direction(), 2.4f * crown.LeafLength, width,
                crown.Light, along + Up);
    }
}
