namespace Drennick.Content.Traffic;

/// <summary>A flashing lamp, which is lit in the first or the second half of a beat.</summary>
readonly record struct Beacon(Vector3 Position, Color Color, bool IsOffBeat = false, float Radius = 0.6f)
{
    const float HalfBeat = 0.22f;

    public static readonly Color Red = Color.Hex(0xFF2A1C), Blue = Color.Hex(0x2C6BFF), Amber = Color.Hex(0xFFA51E);

    public static Material Glow { get; } = Materials.Of(Shaders.Glow, "TrafficGlow");

    /// <summary>A lamp on each side of the middle, flashing in turn.</summary>
    public static Beacon[] Pair(Vector3 right, Color leftColor, Color rightColor, float radius = 0.6f) =>
        [new(right with { X = -right.X }, leftColor, false, radius), new(right, rightColor, true, radius)];

    /// <summary>One object for all the lamps, which costs one draw at a time.</summary>
    public static SceneObject Flashing(string name, IEnumerable<Beacon> lamps)
    {
        var beacons = new SceneObject(name);
        foreach (var beat in lamps.GroupBy(lamp => lamp.IsOffBeat))
        {
            Shape halos = [.. beat.Select(lamp => Halo.At(lamp.Position, lamp.Color, lamp.Radius))];
            var flash = beacons.AddChild(beat.Key ? "offbeat" : "beat");
            flash.Add(new FlashLight
            {
                flare = flash.Add(new MeshRenderer(halos.ToMesh(), Glow) { Enabled = false }),
                startDelay = beat.Key ? HalfBeat : 0,
                onTime = HalfBeat,
                offTime = HalfBeat,
            });
        }
        return beacons;
    }
}
