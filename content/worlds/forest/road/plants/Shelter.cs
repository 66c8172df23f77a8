namespace Drennick.Content.Worlds.Forest;

/// <summary>How much of the light from one direction gets through a plant's own leaves to a point in it.</summary>
sealed class Shelter
{
    const int Cells = 256;

    readonly float[] outermost = new float[Cells * Cells];
    readonly Vector3 toLight, across, down;
    readonly float softness;

    /// <param name="cell">The size of the smallest shadow, in metres.</param>
    /// <param name="softness">The depth of foliage over which the light fades.</param>
    public Shelter(Plant plant, Vector3 toLight, float cell, float softness)
    {
        (this.toLight, this.softness) = (toLight, softness);
        across = Vector3.Normalize(Vector3.Cross(toLight, Vector3.UnitY)) / cell;
        down = Vector3.Cross(toLight, across);
        Array.Fill(outermost, float.MinValue);
        foreach (var sprig in plant.Sprigs)
        {
            ref var depth = ref outermost[CellOf(sprig.Middle)];
            depth = Math.Max(depth, Vector3.Dot(sprig.Middle, toLight));
        }
    }

    public float LightAt(Vector3 point) => MathF.Exp((Vector3.Dot(point, toLight) - outermost[CellOf(point)]) / softness);

    int CellOf(Vector3 point) => Wrapped(Vector3.Dot(point, down)) * Cells + Wrapped(Vector3.Dot(point, across));

    static int Wrapped(float coordinate) => (int)MathF.Floor(coordinate) & (Cells - 1);
}
