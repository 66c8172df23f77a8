namespace Drennick.Content.Bikes;

/// <summary>
/// One cross-section of a chiselled body, which has a deck, a sharp shoulder line and flanks tucked in below it.
/// </summary>
/// <param name="Shoulder">The height at which the body is widest.</param>
/// <param name="Deck">The width of the top, as a share of the whole.</param>
/// <param name="Tuck">The width of the underside, as a share of the whole.</param>
/// <param name="Lean">How far the top lies ahead of the bottom along z.</param>
public readonly record struct Rib(float Z, float Bottom, float Shoulder, float Top, float Width, float Deck = 0.42f,
    float Tuck = 0.72f, float Lean = 0)
{
    const float Crease = 27;

    public static Shape Body(Rib[] ribs, int steps = 4) =>
        Shape.Loft([.. ribs.Select(rib => rib.Ring())], steps).Smoothed(Crease);

    Vector3[] Ring()
    {
        var (z, bottom, shoulder, top, width, deck, tuck, lean) = this;
        Vector2[] half =
        [
            Above(0, 0), Above(deck * 0.5f, 0.025f), Above(deck, 0.1f), Above(float.Lerp(deck, 1, 0.35f), 0.3f),
            Above(float.Lerp(deck, 1, 0.7f), 0.6f), Above(1, 1), Below(0.45f, 0.3f), Below(0.85f, 0.7f), Below(1, 1),
        ];
        return [.. Outline.Symmetric(half).Select(p => new Vector3(p, z + lean * ((p.Y - bottom) / (top - bottom) - 0.5f)))];

        Vector2 Above(float across, float down) => new(across * width / 2, float.Lerp(top, shoulder, down));

        Vector2 Below(float inwards, float down) =>
            new(float.Lerp(1, tuck, inwards) * width / 2, float.Lerp(shoulder, bottom, down));
    }
}
