/*
 * Builds the desert's plants as props with a version for each grade of detail. Small plants are
 * flat cards cut from the atlas pictures, while cacti and yuccas are modelled once from fixed
 * seeds and kept in static arrays. The public methods take the caller's dice to pick, turn and
 * scale, so a few models pass for many plants.
 */
using static Drennick.Content.Worlds.Desert.PlantPictures;

namespace Drennick.Content.Worlds.Desert;

/// <summary>Scrub, column cacti and tree yuccas, each standing on the origin.</summary>
static class Plants
{
    /// <summary>
    /// Must stay above the two arrays, whose building already uses these paints.
    /// </summary>
    static readonly Paint Rib = Paint.Matte(0x8CA058), Groove = Paint.Matte(0x445C38), Bark = Paint.Matte(0x6E5640);
    static readonly Prop[] Cacti = [.. Enumerable.Range(0, 8).Select(NewCactus)];
    static readonly Prop[] Yuccas = [.. Enumerable.Range(0, 4).Select(NewYucca)];

    public static Prop Grass(Dice dice) => Clump(PlantPictures.Grass, dice.Between(0.7f, 1.4f), dice, Grade.Fine);

    /// <summary>
    /// Repeats are weights: sage comes up three times in nine, creosote twice, the others once.
    /// </summary>
    public static Prop Scrub(Dice dice) => Clump(
        dice.Pick(Sage, Sage, Sage, Creosote, Creosote, Brittlebush, DeadBush, Agave, PricklyPear), dice.Between(0.9f, 2), dice,
        Grade.Near);

    /// <summary>For the middle distance, where a small bush would be lost.</summary>
    public static Prop Thicket(Dice dice)
    {
        // One width serves both the picture and the plain blot, so the plant keeps its size when
        // one takes over from the other.
        var width = dice.Between(2, 3.8f);
        var blot = Outline.Polygon(new(-0.42f, 0), new(0.42f, 0), new(0.27f, 0.5f), new(-0.22f, 0.56f)).Scaled(width, width);
        return
        [
            Clump(dice.Pick(Sage, Creosote, Creosote), width, dice, Grade.Near),
            Members.Plain(Skyward(Shape.Card(blot)).Painted(Paint.Matte(0x687044)), Grade.Coarse),
        ];
    }

    /// <summary>
    /// Arms grow mostly along one line, so turning by about 0 or 180 degrees keeps them spread
    /// across the view instead of hidden behind the trunk.
    /// </summary>
    public static Prop Cactus(Dice dice) =>
        dice.Pick(Cacti).Turned(dice.Pick(0, 180) + dice.Spread(35)).Scaled(dice.Between(0.7f, 1.2f));

    public static Prop Yucca(Dice dice) =>
        dice.Pick(Yuccas).Turned(dice.Pick(0, 180) + dice.Spread(20)).Scaled(dice.Between(0.85f, 1.3f));

    static Prop Clump(Atlas.Cell cell, float width, Dice dice, Grade grade)
    {
        // Upward normals are unharmed by the mirroring here and by the turns about the vertical
        // below.
        var card = Skyward(cell.Card(width)).Moved(0, 0.46f * cell.HeightAt(width), 0).Scaled(dice.Pick(-1, 1), 1, 1)
            .Painted(new Paint(Color.White.Shaded(dice.Between(0.8f, 1))));
        return [new(DesertMaterials.Plants, card.Turned(0, dice.Spread(20), 0), grade),
            new(DesertMaterials.Plants, card.Turned(0, 90, 0), width > 1.2f ? Grade.Fine : 0)];
    }

    /// <summary>Lit like the ground, whichever way it is turned.</summary>
    static Shape Skyward(Shape card) => card.With(corner => corner with { Normal = Vector3.UnitY });

    static Prop NewCactus(int seed)
    {
        var dice = new Dice(seed + 10);
        var height = dice.Between(5, 7.5f);
        // The array fixes the dice throws once; a lazy sequence would throw again in each Build,
        // and the three versions would have different arms. Bearings start near 0, 180, 50 and 230
        // degrees.
        var arms = Enumerable.Range(0, seed % 4 + 1).Select(i => (
            Bearing: 180 * i + (i > 1 ? 50 : 0) + dice.Spread(15), Root: height * dice.Between(0.28f, 0.52f),
            Reach: dice.Between(0.85f, 1.2f), Rise: height * dice.Between(0.22f, 0.4f))).ToArray();
        return [Members.Plain(Build(12), Grade.Fine), Members.Plain(Build(4), Grade.Medium),
            Members.Plain(Build(3), Grade.Coarse)];

        Shape Build(int sides) =>
        [
            Stem([new(0, -0.4f, 0), new(0, height, 0)], 0.36f, sides),
            .. arms.Select(arm => Stem(Elbow(arm.Reach, arm.Rise, sides > 4), 0.26f, Math.Min(sides, 10))
                .Moved(0, arm.Root, 0).Turned(0, arm.Bearing, 0)),
        ];
    }

    /// <summary>
    /// The rise is at least 0.22 of a height of 5, or 1.1, so the last point stays above the one at
    /// 0.8.
    /// </summary>
    static Vector3[] Elbow(float reach, float rise, bool isRound) => isRound
        ? [default, new(0.6f * reach, 0.06f, 0), new(0.92f * reach, 0.32f, 0), new(reach, 0.8f, 0), new(reach, rise, 0)]
        : [default, new(0.95f * reach, 0.25f, 0), new(reach, rise, 0)];

    /// <summary>A limb with a rounded tip; with enough sides they alternate as ribs and grooves.</summary>
    static Shape Stem(Vector3[] path, float radius, int sides)
    {
        var isRibbed = sides > 4;
        Vector3[] spine = isRibbed ? [.. path, path[^1] + Vector3.UnitY * 0.65f * radius, path[^1] + Vector3.UnitY * radius]
            : [.. path, path[^1] + Vector3.UnitY * radius];
        var ring = 0;
        // Girth counts its own calls, which relies on the sweep asking once for each spine point,
        // in order.
        return Shape.Sweep(spine, Outline.Circle(radius, sides), _ => Girth(ring++), dome: null).Smoothed(180)
            .With(corner => corner with { Color = Paint.Lerp(Rib, Groove, Depth(corner.Uv.X)).Color.Linear });

        // An even number of sides is needed for ribs and grooves to alternate across the seam; 12
        // and 10 both are.
        float Depth(float around) => isRibbed ? Maths.RoundToInt(around * sides) % 2 : 0.5f;

        // The last ring is tested first because without ribs it is also the one at path.Length. A
        // ribbed trunk gets 0.85, 1, 0.7, 0.05; a plain one 0.85, 1, 0.05.
        float Girth(int index) => index == spine.Length - 1 ? 0.05f : index == path.Length ? 0.7f : index == 0 ? 0.85f : 1;
    }

    static Prop NewYucca(int seed)
    {
        var dice = new Dice(seed + 20);
        return Branch(new(0, -0.3f, 0), dice.Spread(8), 2.4f, 0.27f, 3);

        Prop Branch(Vector3 from, float lean, float length, float radius, int forks)
        {
            var to = from + new Vector3(Spline.Polar(length, 90 + lean), dice.Spread(0.35f * length));
            // The limb overshoots its end by 6% to close the joint with the next ones.
            var limb = Members.Plain(Members.Strut(from, Vector3.Lerp(from, to, 1.06f), radius, 4).Painted(Bark),
                forks > 1 ? Grade.All : Grade.Near);
            // Every limb that stops here carries a tuft. Four limbs reach the last choice and each
            // may fork once more, so a yucca has four to eight tufts.
            if (forks == 0 || forks == 1 && dice.Odds(0.35f))
                return [limb, new(DesertMaterials.Plants, Skyward(Tuft.Card(1.7f)).Moved(to))];
            return [limb, Prop.Many(2, side =>
                Branch(to, 0.45f * lean + (2 * side - 1) * dice.Between(22, 52), dice.Between(0.8f, 1.5f), 0.8f * radius,
                    forks - 1))];
        }
    }
}
