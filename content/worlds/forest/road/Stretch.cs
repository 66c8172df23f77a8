namespace Drennick.Content.Worlds.Forest;

/// <summary>One piece of road and its share of the landscape, which begins so many metres along the ring.</summary>
sealed record Stretch(RoadPiece Piece, Dice Dice, float Start)
{
    public float Height(float x, float z) => Landscape.Height(x, Start + z);

    public float Inland(float x, float z) => Landscape.Inland(x, Start + z);

    public float Wooded(float x, float z) => Landscape.Wooded(x, Start + z);

    /// <summary>Stands a thing on the ground.</summary>
    public void Stand(Prop prop, float x, float z) => Piece.Place(prop, x, Height(x, z), z);
}
