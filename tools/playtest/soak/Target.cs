namespace Drennick.Playtest;

/// <summary>A place in the window to press, with a name for the record.</summary>
readonly record struct Target(string Name, Vector2 Pixel)
{
    /// <summary>Every button that a finger could press now.</summary>
    public static List<Target> Buttons() =>
    [
        .. from button in Scenes.FindAll<UiButton>()
           let point = UiInput.PointOf(button)
           where point is not null
           select new Target(NameOf(button), Canvas.ToPixel(point.Value)),
    ];

    /// <summary>The field in which the nearest owner keeps the button.</summary>
    static string NameOf(UiButton button)
    {
        for (var node = button.Transform; node is not null; node = node.Parent)
            foreach (var owner in node.Object.Components)
                if (Array.Find(owner.GetType().GetFields(), field => field.GetValue(owner) == button) is { } holder)
                    return $"{owner.GetType().Name}.{holder.Name}";
        return button.Name;
    }
}
