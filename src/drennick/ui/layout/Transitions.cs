/// <summary>The clips with which screens and popups come and go; each fades the root and moves its last child.</summary>
public static class Transitions
{
    /// <summary>
    /// Units of the interface for the slide, shares of full size for the scales. A popup grows from
    /// 0.86 but shrinks only to 0.94, as the fade does the rest of the hiding.
    /// </summary>
    const float SlideDistance = 40, PopupStartScale = 0.86f, PopupEndScale = 0.94f;

    public static readonly Clip ScreenShow = Of("GUI_Show", (root, t) =>
    {
        Fade(root, Ease.Out(t), answers: true);
        ContentOf(root).LocalPosition = new Vector3(SlideDistance * (1 - Ease.OutCubic(t)), 0, 0);
    });

    public static readonly Clip ScreenHide = Of("GUI_Hide", (root, t) =>
    {
        // The root stops answering from the first pose of the hide, while it is still visible, so
        // a leaving screen takes no more presses.
        Fade(root, 1 - t, answers: false);
        ContentOf(root).LocalPosition = new Vector3(-SlideDistance * Ease.In(t), 0, 0);
    });

    public static readonly Clip PopupShow = Of("GUI_Popup_Show", (root, t) =>
    {
        Fade(root, Ease.OutCubic(t), answers: true);
        // The back ease runs past 1 before it settles, so the popup briefly exceeds its full size.
        ContentOf(root).LocalScale = new Vector3(float.Lerp(PopupStartScale, 1, Ease.OutBack(t)));
    });

    public static readonly Clip PopupHide = Of("GUI_Popup_Hide", (root, t) =>
    {
        Fade(root, 1 - Ease.In(t), answers: false);
        ContentOf(root).LocalScale = new Vector3(float.Lerp(1, PopupEndScale, Ease.In(t)));
    });

    static Clip Of(string name, Action<UiGroup, float> pose) => Clip.Of(name, Theme.TransitionSeconds, pose);

    static void Fade(UiGroup root, float opacity, bool answers) => (root.Opacity, root.Interactable) = (opacity, answers);

    /// <summary>
    /// The root needs at least one child, and the content must be the last; earlier children, such
    /// as a scrim, only fade.
    /// </summary>
    static Transform ContentOf(UiGroup root) => root.Transform[root.Transform.ChildCount - 1];
}
