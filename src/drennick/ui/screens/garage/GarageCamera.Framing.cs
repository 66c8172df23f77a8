// Fitting the view to the window, so that the bike and its podium stay clear of the screen's panels.
public sealed partial class GarageCamera
{
    float madeFieldOfView;

    // The interface units at each side of the window that the screen's panels take.
    float panelsLeft, panelsRight;

    /// <summary>
    /// The lens for a window of that many interface units: as made in a 16:9 window or a wider one; in a narrower one
    /// the picture shrinks, without turning, until what lay between the panels at 16:9 fits between them again.
    /// </summary>
    public static (float FieldOfView, Vector2 LensShift) Framing(
        float fieldOfView, Vector2 window, float panelsLeft, float panelsRight)
    {
        if (window.X >= Theme.ReferenceWidth) return (fieldOfView, Vector2.Zero);

        // Measured in units of the 16:9 picture, from its middle.
        var shrink = (window.X - panelsLeft - panelsRight) / (Theme.ReferenceWidth - panelsLeft - panelsRight);
        var (halfWidth, halfHeight) = (window.X / 2 / shrink, window.Y / 2 / shrink);
        var middle = panelsLeft + (window.X / 2 - panelsLeft) / shrink - Theme.ReferenceWidth / 2;

        var unitsPerSlope = Canvas.Height / 2 / MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        var seen = 2 * MathF.Atan(halfHeight / unitsPerSlope) * Maths.RadiansToDegrees;
        return (seen, new Vector2(-middle / halfWidth, 0));
    }

    void KeepPanelsClear(float left, float right) => (panelsLeft, panelsRight) = (left, right);

    void FitWindow() =>
        (cam.FieldOfView, cam.LensShift) = Framing(madeFieldOfView, Canvas.Size, panelsLeft, panelsRight);
}
