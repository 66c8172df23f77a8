/// <summary>Slides the knob of a switch to the state of the toggle above it, and lights its track.</summary>
public sealed class SwitchKnob : Component
{
    const float Seconds = 0.12f, Travel = 28;

    public UiImage Track = null!;
    public UiRect Knob = null!;

    UI.UIToggle toggle = null!;
    float position;

    protected override void Start()
    {
        toggle = Object.GetInParents<UI.UIToggle>()!;
        position = toggle.Index;
    }

    protected override void LateUpdate()
    {
        position = Maths.MoveTowards(position, toggle.Index, Clock.UnscaledDeltaTime / Seconds);
        Knob.Position = new Vector2(float.Lerp(-Travel, Travel, Ease.InOut(position)), 0);
        Track.Color = Color.Lerp(Theme.Track, Theme.Good, position);
    }
}
