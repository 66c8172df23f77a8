using UI;
using static Layout;

/// <summary>A stat's value and the best that the bike can reach, as two bars on the range of all bikes.</summary>
public sealed class BikeStat : Component
{
    public UiText? txtValue;
    public UIProgressBar pbValue = null!, pbMaxValue = null!;

    /// <summary>Steep at first, so that the small steps of the early bikes show.</summary>
    public Curve progressCurve = Curve.Linear((0, 0), (0.3f, 0.42f), (1, 1));

    /// <summary>The two bars over their whole rectangle; the caller lays out the number, if it wants one.</summary>
    public static BikeStat Bars(UiText? number = null) => Widget<BikeStat>(stat =>
    [
        stat.pbMaxValue = Bar(Theme.Accent.WithAlpha(0.28f)),
        stat.pbValue = Bar(Theme.Accent, hasTrack: false),
    ]).Configured(stat => stat.txtValue = number);

    /// <summary>The icon and the name of a stat.</summary>
    public static UiStack Caption(eUpgrade stat, float size, float room) =>
        Row(Theme.Grid, Icon($"{stat}", size * 1.1f), Label($"STAT_{stat}", size).UpTo(room));

    public void Set(int value, int maxValue, int min, int max)
    {
        txtValue?.Text = $"{value}";
        pbValue.Set(progressCurve.Evaluate(UIProgressBar.Share(value - min, max - min)));
        pbMaxValue.Set(progressCurve.Evaluate(UIProgressBar.Share(maxValue - min, max - min)));
    }

    public void Set(int value, BikeData bike, eUpgrade stat)
    {
        var ranges = Game.Instance.BikeUpgrades;
        Set(value, (int)bike.GetMaxUpgadeLevel(stat), ranges.GetMinRange(stat), ranges.GetMaxRange(stat));
    }
}
