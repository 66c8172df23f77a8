/// <summary>Fades its object in while the button above it is held, and a little while the mouse is over it.</summary>
public sealed class HeldLight : Component
{
    const float Rate = 12, HoverOpacity = 0.3f;

    UiButton button = null!;
    UiGroup group = null!;

    protected override void Awake() =>
        (button, group) = (Object.GetInParents<UiButton>()!, Object.Add(new UiGroup { Opacity = 0 }));

    protected override void LateUpdate()
    {
        var wanted = button.State switch { ButtonState.Pressed => 1, ButtonState.Hovered => HoverOpacity, _ => 0 };
        group.Opacity = Maths.MoveTowards(group.Opacity, wanted, Rate * Clock.UnscaledDeltaTime);
    }
}
