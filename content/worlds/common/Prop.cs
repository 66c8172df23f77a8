using System.Runtime.CompilerServices;

namespace Drennick.Content.Worlds;

/// <summary>An unchanging piece of scenery: shapes with their materials and grades. <c>[a, b]</c> joins props.</summary>
[CollectionBuilder(typeof(Prop), nameof(Join))]
public sealed class Prop
{
    public readonly record struct Part(Material Material, Shape Shape, Grade Grade)
    {
        /// <summary>
        /// A copy made by <see cref="Arrival"/> of what a finer grade drops, to dissolve as that grade comes in.
        /// </summary>
        internal bool IsLeaving { get; init; }
    }

    public Prop(Material material, Shape shape, Grade grade = Grade.All) => Parts = [new(material, shape, grade)];

    Prop(IEnumerable<Part> parts) => Parts = [.. parts];

    public IReadOnlyList<Part> Parts { get; }

    public static Prop Join(params ReadOnlySpan<Prop> props) => new(props.ToArray().SelectMany(prop => prop.Parts));

    /// <summary>Joins the props made for 0 up to the count.</summary>
    public static Prop Many(int count, Func<int, Prop> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>One description built for each grade, with ever fewer segments; see <see cref="Detail"/>.</summary>
    public static Prop Graded(Material material, Func<Grade, Shape> build) =>
    [
        new(material, build(Grade.Fine), Grade.Fine),
        new(material, Detail.At(0.5f, () => build(Grade.Medium)), Grade.Medium),
        new(material, Detail.At(0.25f, () => build(Grade.Coarse)), Grade.Coarse),
    ];

    /// <summary>Gives collection expressions their element type.</summary>
    public IEnumerator<Prop> GetEnumerator() { yield return this; }

    public Prop With(Func<Shape, Shape> change) => new(Parts.Select(part => part with { Shape = change(part.Shape) }));

    public Prop Moved(float x, float y, float z) => With(shape => shape.Moved(x, y, z));

    public Prop Moved(Vector3 offset) => With(shape => shape.Moved(offset));

    /// <summary>Turned to the right about the upright axis, in degrees.</summary>
    public Prop Turned(float yaw) => With(shape => shape.Turned(0, yaw, 0));

    public Prop Scaled(float factor) => With(shape => shape.Scaled(factor));

    /// <summary>Its mirror image on the other side of the road.</summary>
    public Prop Mirrored() => With(shape => shape.Scaled(-1, 1, 1));

    public Prop BothSides() => [this, Mirrored()];

    /// <summary>Left out at all other grades.</summary>
    public Prop Only(Grade grade) => new(Parts.Select(part => part with { Grade = part.Grade & grade }));

    /// <summary>Never finer than its medium grade, for what stands far from the road.</summary>
    public Prop Distant() => new(Parts.Select(part => part with
    {
        Grade = part.Grade.HasFlag(Grade.Medium) ? part.Grade | Grade.Fine : part.Grade & ~Grade.Fine,
    }));
}
