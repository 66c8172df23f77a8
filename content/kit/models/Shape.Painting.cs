namespace Drennick.Content;

public sealed partial class Shape
{
    public Shape Painted(Paint paint) => With(paint.On);

    /// <summary>
    /// Paints a region with a crisp edge, cutting triangles where it crosses them: stripes, windows, lettering.
    /// </summary>
    public Shape Painted(Paint paint, Region region)
    {
        var (inside, outside) = region.Split(this);
        return outside + inside.Painted(paint);
    }

    /// <summary>Paints each corner by its position and normal, blending in between.</summary>
    public Shape Painted(Func<Vector3, Vector3, Paint> choose) =>
        With(corner => choose(corner.Position, corner.Normal).On(corner));

    /// <summary>Paints whole triangles by their centre and facing; null leaves one as it is.</summary>
    public Shape PaintedFaces(Func<Vector3, Vector3, Paint?> choose)
    {
        var all = Corners.ToArray();
        for (var i = 0; i < all.Length; i += 3)
        {
            if (choose(Centre(all, i), Unit(AreaVector(all, i))) is not { } paint) continue;
            for (var k = i; k < i + 3; k++) all[k] = paint.On(all[k]);
        }
        return new(all);
    }

    /// <summary>Darkens or brightens by position: dirt, fades, variety.</summary>
    public Shape Shaded(Func<Vector3, float> factor) => With(corner =>
        corner with { Color = Vector4.Min(corner.Color * Color.White.Shaded(factor(corner.Position)).Linear, Vector4.One) });

    public Shape Only(Region region) => region.Split(this).Inside;

    public Shape Without(Region region) => region.Split(this).Outside;

    public Shape Mapped(Func<Vector3, Vector2> uv) => With(corner => corner with { Uv = uv(corner.Position) });

    /// <summary>Projects a picture whose top left corner and two edges are given.</summary>
    public Shape Mapped(Vector3 topLeft, Vector3 across, Vector3 down) => Mapped(point => new(
        Vector3.Dot(point - topLeft, across) / across.LengthSquared(),
        Vector3.Dot(point - topLeft, down) / down.LengthSquared()));

    /// <summary>Tiles a picture of the given size in metres over each triangle from its nearest axis, upright on walls.</summary>
    public Shape BoxMapped(float width, float height)
    {
        var all = Corners.ToArray();
        for (var i = 0; i < all.Length; i += 3)
        {
            var facing = AreaVector(all, i);
            var size = Vector3.Abs(facing);
            for (var k = i; k < i + 3; k++)
            {
                var p = all[k].Position;
                Vector2 metres = size.Y > size.X && size.Y > size.Z ? new(p.X, -p.Z)
                    : size.X > size.Z ? new(p.Z * MathF.Sign(facing.X), -p.Y)
                    : new(-p.X * MathF.Sign(facing.Z), -p.Y);
                all[k].Uv = metres / new Vector2(width, height);
            }
        }
        return new(all);
    }

    /// <summary>Squeezes texture coordinates from 0 .. 1 into one cell of an atlas; a size of zero picks one texel.</summary>
    public Shape InAtlas(Vector2 topLeft, Vector2 size) => With(corner => corner with { Uv = topLeft + corner.Uv * size });
}
