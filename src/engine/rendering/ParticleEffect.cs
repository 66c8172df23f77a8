using System.Runtime.InteropServices;

namespace Drennick.Engine;

/// <summary>Specks or streaks that fly straight through a box around the object, each turned to the camera.</summary>
/// <remarks>A particle's place follows from its number and the effect's age, so nothing is simulated or stored.</remarks>
public sealed class ParticleEffect : Renderer
{
    // A longer step between two frames is a jump, not a speed.
    const float LongestStep = 20;

    public Material Material = null!;
    public Color Color = Color.White;
    public int Count = 100;

    /// <summary>The seconds that one particle lives, and that the whole effect lasts unless it loops.</summary>
    public float Duration = 1;

    public bool Loops = true;

    /// <summary>The size of the box, in the object's space.</summary>
    public Vector3 Box = Vector3.One;

    /// <summary>The share of the box's cross-section, around its z axis, that stays empty.</summary>
    public float Hollow;

    public Vector3 Direction = -Vector3.UnitY;
    public float StartSpeed = 1;

    /// <summary>The most that a particle's own velocity differs, along each axis.</summary>
    public float Scatter;

    /// <summary>A particle's length along its motion, and its width as a share of that.</summary>
    public float StartSize = 1, Slimness = 1;

    /// <summary>The particles stay in the world while the box moves through them, and are drawn out by that motion.</summary>
    public bool StaysInWorld;

    /// <summary>The seconds of its motion, as seen from the box, that are added to a particle's length.</summary>
    public float Exposure;

    [NotCopied] readonly Mesh mesh = new();
    [NotCopied] readonly List<Vertex> vertices = [];
    [NotCopied] readonly List<int> indices = [];
    Vector3 lastPosition, boxVelocity;
    double age;
    bool isShown = true;

    public bool IsPlaying { get; private set; } = true;

    public override Bounds LocalBounds => Bounds.Around(default, Box + new Vector3(2 * Duration * (StartSpeed + Scatter)));

    public void Play() => (IsPlaying, isShown) = (true, true);

    /// <summary>Holds the particles where they are.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Removes the particles; playing begins anew.</summary>
    public void Stop() => (IsPlaying, isShown, age) = (false, false, 0);

    protected override void LateUpdate()
    {
        if (IsPlaying) age += Clock.DeltaTime;
        var step = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        if (Clock.DeltaTime > 0 && step.Length() < LongestStep)
            boxVelocity = Maths.Lerp(boxVelocity, step / Clock.DeltaTime, 0.3f);
    }

    protected internal override void AddDraws(Camera camera, List<DrawCall> draws)
    {
        if (!isShown || (!Loops && age >= Duration)) return;
        vertices.Clear();
        indices.Clear();

        var (eye, centre, rotation) = (camera.Transform.Position, Transform.Position, Transform.Rotation);
        for (var i = 0; i < Count; i++) AddParticle(i, eye, centre, rotation);
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        draws.Add(new(mesh, Material, Matrix4x4.Identity));
    }

    void AddParticle(int number, Vector3 eye, Vector3 centre, Quaternion rotation)
    {
        var lives = age / Duration + (Loops ? (double)number / Count : 0);
        var (seed, life) = ((uint)(number * 7919 + (int)lives * 104729), (float)(lives % 1));
        var start = Draw(ref seed) * Box / 2;
        if (Hollow > 0) start = PushedOutwards(start);

        var velocity = rotation.Rotate(Direction * StartSpeed + Draw(ref seed) * Scatter);
        var offset = (StaysInWorld ? start : rotation.Rotate(start)) + velocity * (life * Duration);
        var opacity = Math.Min(1, 5 * Math.Min(life, 1 - life));
        if (StaysInWorld)
        {
            offset -= centre;
            offset -= Vector3.Round(offset / Box) * Box;
            opacity *= Math.Min(1, 4 - 8 * offset.Z / Box.Z);
            velocity -= boxVelocity;
        }
        AddQuad(centre + offset, velocity, centre + offset - eye, Color.Linear with { W = Color.A * opacity });
    }

    Vector3 PushedOutwards(Vector3 start)
    {
        var across = start.AsVector2() / Box.AsVector2() * 2;
        var reach = Math.Max(across.Length(), 1e-3f);
        return new(start.AsVector2() * float.Lerp(Hollow, 1, reach) / reach, start.Z);
    }

    void AddQuad(Vector3 position, Vector3 velocity, Vector3 sight, Vector4 color)
    {
        var side = Vector3.Cross(velocity, sight);
        side = Vector3.Normalize(side.LengthSquared() > 1e-9f ? side : Vector3.UnitX);
        var across = side * (StartSize * Slimness / 2);
        var heading = Vector3.Normalize(Slimness < 1 ? velocity : Vector3.Cross(sight, side));
        var along = heading * (StartSize / 2) + velocity * (Exposure / 2);

        var first = vertices.Count;
        for (var corner = 0; corner < 4; corner++)
        {
            var uv = new Vector2(corner & 1, corner >> 1);
            var place = position + across * (2 * uv.X - 1) + along * (2 * uv.Y - 1);
            vertices.Add(new() { Position = place, Uv = uv, Color = color });
        }
        indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
    }

    /// <summary>
    /// A point from -1 to 1 on each axis. It isn't drawn from <see cref="Chance"/>: drawing must not change the game.
    /// </summary>
    static Vector3 Draw(ref uint seed)
    {
        return new(Next(ref seed), Next(ref seed), Next(ref seed));

        static float Next(ref uint seed)
        {
            seed = seed * 747796405 + 2891336453;
            var bits = (seed >> (int)((seed >> 28) + 4) ^ seed) * 277803737;
            return ((bits >> 22 ^ bits) >> 8) / (float)(1 << 23) - 1;
        }
    }
}
