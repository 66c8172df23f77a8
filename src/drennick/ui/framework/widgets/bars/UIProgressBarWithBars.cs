/*
 * Shows a count in one of two ways: with a barPrefab, copies of it are spread over the object's
 * width and coloured; without one, the images on goBars are switched on and off. Copies are laid
 * out again only when their number changes, but coloured on every call. The width is measured
 * once, on the first call.
 */
namespace UI;

/// <summary>Shows a count as a row of separate bars, full ones first.</summary>
public class UIProgressBarWithBars : UIBar
{
    /// <summary>The share of its pitch that a bar covers.</summary>
    public const float BarShare = 0.85f;

    public static readonly Color cEmpty = new(0, 0, 0, 0.3f), cFull = Color.White;

    /// <summary>The template of one bar; without it the bars are <see cref="goBars"/>.</summary>
    public UiImage? barPrefab;

    public SceneObject[] goBars = [];

    readonly List<UiImage> bars = [];
    Vector2? originalSize;
    int barCount = -1;

    public void Set(int bars, int current, string text = "")
    {
        InitBars(bars, current);
        SetLabel(text);
    }

    /// <summary>The bar keeps no fraction.</summary>
    public float Get() => 0;

    public void InitBars(int newBarCount, int current)
    {
        originalSize ??= Object.Require<UiRect>().Area.Size;
        var countChanged = barCount != newBarCount;
        barCount = newBarCount;
        if (!barPrefab.Exists())
        {
            ShowFixedBars(current);
            return;
        }

        if (countChanged) LayOutBars(barPrefab, originalSize.Value.X);
        for (var i = 0; i < barCount; i++) bars[i].Color = i < current ? cFull : cEmpty;
    }

    /// <summary>
    /// The number of goBars decides here, not the count passed to Set.
    /// </summary>
    void ShowFixedBars(int current)
    {
        if (bars.Count == 0) bars.AddRange(goBars.Select(bar => bar.Require<UiImage>()));
        for (var i = 0; i < bars.Count; i++) bars[i].Enabled = i < current;
    }

    void LayOutBars(UiImage template, float width)
    {
        template.Object.SetActive(true);
        while (bars.Count < barCount) bars.Add(template.Copy(template.Transform.Parent));
        template.Object.SetActive(false);

        // Runs from the end so that removals shift no index still to come; the lower bound of 0
        // covers a negative count.
        for (var last = bars.Count - 1; last >= Math.Max(barCount, 0); last--)
        {
            bars[last].Object.Destroy();
            bars.RemoveAt(last);
        }

        // With a width of 200 and 4 bars, each is 42.5 wide and they start at 0, 50, 100 and 150,
        // leaving gaps of 7.5.
        for (var i = 0; i < barCount; i++)
        {
            bars[i].Rect.Size.X = width * BarShare / barCount;
            bars[i].Rect.Position = new Vector2(width * i / barCount, 0);
        }
    }
}
