namespace Drennick.Engine;

/// <summary>A shadow or an outline behind text: its letters again, moved, fattened and blurred by so many ems.</summary>
/// <remarks>Spread and softness together reach 0.15 em at most.</remarks>
public readonly record struct TextShade(Color Color, Vector2 Offset, float Spread = 0, float Softness = 0)
{
    /// <summary>A soft dark halo that keeps light text readable over anything.</summary>
    public static TextShade Halo => new(Color.Black.WithAlpha(0.8f), new Vector2(0, -0.025f), 0.06f, 0.08f);
}
