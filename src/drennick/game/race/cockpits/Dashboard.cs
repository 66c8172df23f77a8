using System.Globalization;

/// <summary>What the eight dashboards share: the handlebar, and digits that are rewritten only when they change.</summary>
public abstract class Dashboard : ICockPit
{
    /// <summary>The handlebar, turned about its local y.</summary>
    public Transform? wheel;

    public override void SetWheel(float rot) => wheel?.LocalEulerAngles = new(0, maxWheelTurn * rot, 0);

    protected static void ShowIfChanged(WorldText? text, int value, ref int shown)
    {
        if (value == shown) return;
        shown = value;
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        text?.SetText(digits[..length]);
    }
}
