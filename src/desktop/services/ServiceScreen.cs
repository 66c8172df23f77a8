using System.Collections;

namespace Drennick.Desktop.Services;

/// <summary>A service's own screen: it covers the game, takes all input and outlasts a change of scene.</summary>
public abstract class ServiceScreen : Component
{
    const int OverTheGame = 1000;

    ClipPlayer transitions = null!;

    /// <summary>Raised when the screen has faded out.</summary>
    public event Action? Closed;

    protected bool IsClosing { get; private set; }

    /// <summary>Shows whole from the first frame instead of fading in over the game.</summary>
    protected virtual bool CutsIn => false;

    protected void Open(UiImage backdrop, params Child[] content)
    {
        backdrop.BlocksPointer = true;
        Object.Add<UiRect>().Stretch();
        Object.Add<UiGroup>();
        Object.Add(new Canvas { SortOrder = OverTheGame, KeepsKeys = true });
        Object.Add<RayCaster>();
        transitions = Object.Add(new ClipPlayer
        {
            Clips = CutsIn ? [Transitions.ScreenHide] : [Transitions.ScreenShow, Transitions.ScreenHide],
            PlayOnEnable = !CutsIn,
            UnscaledTime = true,
        });
        this.Holding(backdrop, Layout.Group(content)).Object.KeepAcrossScenes();
    }

    /// <summary>Lets the button, and the keys, close the screen.</summary>
    protected ButtonExt Closing(ButtonExt button, params Key[] keys)
    {
        button.Keys = keys;
        button.sfxClick = SoundManager.eSoundClip2D.GUI_Button_02;
        button.Clicked += Close;
        return button;
    }

    protected void Close()
    {
        if (IsClosing) return;
        IsClosing = true;
        StartRoutine(FadeOut());
    }

    IEnumerator FadeOut()
    {
        transitions.Play(Transitions.ScreenHide.Name);
        while (transitions.IsPlaying) yield return null;

        Object.Destroy();
        Closed?.Invoke();
    }
}
