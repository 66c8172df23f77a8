namespace UI;

/// <summary>A button that steps through states, each shown by one object.</summary>
public class UIToggle : Component
{
    const float ClipSeconds = 0.2f;

    public ButtonExt? button;
    public SceneObject[] options = [];

    /// <summary>For each state, the clip that plays before its object is shown.</summary>
    public string[] anims = [];

    public Action? OnChanged;

    int _idx;

    public int Index
    {
        get => _idx;
        set
        {
            var changed = _idx != value;
            _idx = value;
            Refresh();
            if (changed) OnChanged?.Invoke();
        }
    }

    public new bool Enabled
    {
        get => button.Exists() && button.Interactable;
        set => button?.Enable(value);
    }

    public async void Refresh()
    {
        if (_idx < anims.Length)
        {
            Object.Require<ClipPlayer>().Play(anims[_idx]);
            await Wait.UnscaledSeconds(ClipSeconds);
        }
        for (var i = 0; i < options.Length; i++) options[i].SetActiveFast(i == _idx);
    }

    public void OnClick() => Index = (_idx + 1) % options.Length;

    protected override void Awake()
    {
        if (button.Exists()) button.Click = OnClick;
        Index = 0;
    }
}
