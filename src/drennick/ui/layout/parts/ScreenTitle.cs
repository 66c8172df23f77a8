/// <summary>Fits a screen's title between what the top bar shows on either side of it.</summary>
public sealed class ScreenTitle : Component
{
    /// <summary>What the top bar's back button takes at the left, and the rest of it at the right.</summary>
    const float BackButtonRoom = Theme.ButtonHeight + 3 * Theme.Grid, StatusRoom = 540;

    GUI_Base? screen;

    protected override void Start() => screen = Object.GetInParents<GUI_Base>();

    protected override void LateUpdate()
    {
        var left = Theme.Margin + (screen is { needTopBarBack: true } ? BackButtonRoom : 0);
        var right = Theme.Margin + (screen is { needTopBar: true } ? StatusRoom : 0);
        var width = Canvas.Size.X - left - right;
        Object.Require<UiRect>().Place(Anchor.TopLeft, left, -Theme.Margin, width, Theme.SmallButtonHeight);
    }
}
