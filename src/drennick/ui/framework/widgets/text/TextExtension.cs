/// <summary>Outlines an interface text with four offset copies behind it.</summary>
public class TextExtension : Component
{
    /// <summary>
    /// Each entry is one copy's local position, so the number of entries is also the number of
    /// copies that SetShadows makes.
    /// </summary>
    static readonly Vector3[] Offsets = [new(1, -2, 0.1f), new(1, 1, 0.1f), new(-1, 1, 0.1f), new(-1, -1, 0.1f)];

    /// <summary>
    /// Stays null until the outline exists, which is how SetShadows knows that a text has been
    /// outlined already.
    /// </summary>
    public List<UiText>? shadows;

    public void SetShadows(UiText text, Color borderColor)
    {
        // A white border asks for no outline. The list stays null then, so a later call with
        // another colour still builds one.
        if (shadows is not null || borderColor == Color.White) return;

        // The container takes over the text's rectangle, and the text and its copies span it.
        var container = new SceneObject($"{text.Name} outline", text.Transform.Parent).Add<UiRect>();
        var rect = text.Rect;
        (container.AnchorMin, container.AnchorMax, container.Pivot) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot);
        (container.Size, container.Position) = (rect.Size, rect.Position);

        // AddCopy reads the text's wording and style once, so a later change to the text has to be
        // repeated on the copies in this list.
        shadows = [.. Offsets.Select(offset => AddCopy(text, container.Object.AddChild("Shadow", offset), borderColor))];
        text.Transform.SetParent(container.Transform);
        // The container has taken the old rectangle by now. Stretching any earlier would lose the
        // size and position that it has to copy.
        rect.Stretch();
    }

    static UiText AddCopy(UiText text, SceneObject host, Color color)
    {
        host.Layer = Layers.Named("UI");
        return host.Add(new UiText
        {
            Text = text.Text,
            Color = color,
            Font = text.Font,
            FontSize = text.FontSize,
            MinFontSize = text.MinFontSize,
            Alignment = text.Alignment,
            LineSpacing = text.LineSpacing,
            Wraps = text.Wraps,
            Uppercase = text.Uppercase,
        });
    }
}
