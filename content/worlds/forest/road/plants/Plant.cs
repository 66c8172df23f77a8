namespace Drennick.Content.Worlds.Forest;

/// <summary>A plant grown leaf by leaf, far too fine to draw in the game; a <see cref="Portrait"/> is made of it.</summary>
sealed partial class Plant(int seed)
{
    static readonly Vector3 Up = Vector3.UnitY;

    readonly Dice dice = new(seed);

    public List<Sprig> Sprigs { get; } = [];

    /// <summary>Heaps snow on the sprigs that have clear air above them.</summary>
    /// <param name="lump">The size of a lump of snow, in metres.</param>
    public Plant UnderSnow(float lump)
    {
        var taken = Sprigs.Select(sprig => CellOf(sprig.Middle)).ToHashSet();
        var heaped = new HashSet<Vector3>();
        foreach (var sprig in Sprigs.Where(sprig => !sprig.IsWood).ToArray())
        {
            var cell = CellOf(sprig.Middle);
            var depth = Grain.Fractal(sprig.Middle / (9 * lump), 2, seed);
            if (depth < 0.43f || taken.Contains(cell + Up) || taken.Contains(cell + 2 * Up) || !heaped.Add(cell)) continue;
            for (var i = 0; i < 5; i++)
            {
                var offset = dice.Direction();
                var at = sprig.Middle + lump * (0.7f * offset + 0.6f * Up);
                var half = Level(dice.Between(0, 360)) * lump * (0.6f + depth);
                var facing = Vector3.Normalize(sprig.Facing + 0.4f * offset + 0.5f * Up);
                Sprigs.Add(new(at - half, at + half, lump * (0.7f + depth), Color.White, facing));
            }
        }
        return this;

        Vector3 CellOf(Vector3 point) => Vector3.Round(point / lump);
    }

    static Vector3 Level(float degrees) => new(float.CosPi(degrees / 180), 0, float.SinPi(degrees / 180));

    void Leaf(Vector3 at, Vector3 direction, float length, float width, Color colour, Vector3 facing) => Sprigs.Add(new(
        at, at + Vector3.Normalize(direction) * length, width, colour.Shaded(dice.Between(0.88f, 1.12f)),
        Vector3.Normalize(facing)));

    /// <summary>A tapering limb along a path from 0 to 1, in staves so that it is shaded as a round thing.</summary>
    void Limb(Func<float, Vector3> path, float fromRadius, float toRadius, Func<Vector3, Color> bark)
    {
        var steps = 2 + (int)(Vector3.Distance(path(0), path(1)) / 0.14f);
        var staves = fromRadius > 0.09f ? (int)(45 * fromRadius) + 2 : 1;
        for (var step = 0; step < steps; step++)
        {
            var radius = float.Lerp(fromRadius, toRadius, (float)step / steps);
            for (var stave = 0; stave < staves; stave++)
            {
                var start = step - Grain.Hash(stave) * Math.Min(step, 1);
                Vector3 from = path(start / steps), to = path((start + 1.3f) / steps);
                var facing = Level(-180 * (stave + 0.5f) / staves);
                var colour = bark(from + facing * radius).Shaded(0.7f + 0.55f * Grain.Fractal(new(stave, 0.3f * step, 0), 2));
                var width = radius * Math.Min(2, 4f / staves);
                Sprigs.Add(new(from + facing * radius, to + facing * radius, width, colour, facing, IsWood: true));
            }
        }
    }
}
