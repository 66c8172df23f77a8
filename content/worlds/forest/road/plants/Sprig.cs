namespace Drennick.Content.Worlds.Forest;

/// <summary>One brush stroke of a plant, in metres: a pointed leaf or spray of needles, or a blunt length of wood.</summary>
readonly record struct Sprig(Vector3 From, Vector3 To, float Width, Color Colour, Vector3 Facing, bool IsWood = false)
{
    public Vector3 Middle => (From + To) / 2;
}
