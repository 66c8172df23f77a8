namespace Drennick.Content.Showrooms;

/// <summary>The showroom's lamps as linear colours, and the shapes that their light takes.</summary>
static class Lighting
{
    public static readonly Vector3 Steel = new(0.42f, 0.62f, 1), Daylight = new(0.86f, 0.94f, 1), Yellow = new(1, 0.8f, 0.03f);

    /// <summary>1 at the middle, and a third of that at the reach.</summary>
    public static float Pool(float offset, float reach) => MathF.Exp(-offset * offset / (reach * reach));

    /// <summary>Light that is brightest against its lamp and trails far.</summary>
    public static float Spill(float distance, float reach) => MathF.Exp(-Math.Abs(distance) / reach);

    /// <summary>1 within the half width, with a soft edge.</summary>
    public static float Band(float offset, float halfWidth, float edge) =>
        Maths.SmoothStep(halfWidth + edge, halfWidth - edge, Math.Abs(offset));

    public static Color Shown(Vector3 light) => Color.From(new Vector4(Vector3.SquareRoot(Vector3.Min(light, Vector3.One)), 1));

    public static Paint Lit(Vector3 light) => new(Shown(light));
}
