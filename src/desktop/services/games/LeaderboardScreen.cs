/*
 * Lays out a leaderboard once, from a list of scores that must come best first, and opens it as a
 * full screen. Show is the entry: Record draws the card for the top score, and Places makes a row
 * for each of the ten places, through Taken while scores last and Vacant after that. Nothing here
 * refreshes the rows, so scores added while the screen is open don't appear.
 */
using System.Globalization;
using static Layout;

namespace Drennick.Desktop.Services;

/// <summary>The games service's screen: the record of one mode beside its ten best rides.</summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    const float RecordWidth = 296, ListWidth = 608, RankWidth = 64, RowHeight = 46, RowGap = 6;
    /// <summary>
    /// Ten rows with nine gaps between them: 10 * (46 + 6) - 6 = 514.
    /// </summary>
    const float Height = ScoreBook.Places * (RowHeight + RowGap) - RowGap;
    const float RowDelay = 0.03f;

    /// <summary>
    /// Indexed by place from 0; the array's length also decides how many places get a medal colour.
    /// </summary>
    static readonly Color[] Medals = [Theme.Accent, Color.Hex(0xD5DCE6), Color.Hex(0xE0915A)];

    /// <param name="latest">The last score of this session, which is pointed out if it has a place.</param>
    public static LeaderboardScreen Show(eGameMode mode, IReadOnlyList<ScoreEntry> scores, ScoreEntry? latest)
    {
        var screen = new SceneObject("Leaderboard").Add<LeaderboardScreen>();
        screen.Open(
            Backdrops.Menu().Holding(Shape("solid", Theme.Ink.WithAlpha(0.3f))),
            Title("LEADERBOARD_title"),
            Content(Group(
                Record(mode, scores.FirstOrDefault()).Sized(RecordWidth, Height).At(Anchor.Left),
                Column(RowGap, Places(scores, latest)).At(Anchor.Right, -Theme.Grid)).Sized(Theme.ContentWidth, Height)),
            Footer(screen.Closing(Primary("BUTTON_close", Key.Enter), Key.Enter, Key.Escape)));
        return screen;
    }

    static UiRect Record(eGameMode mode, ScoreEntry? best)
    {
        // Any mode but Police and Reverse gets the one-way icon and name.
        var (icon, name) = mode switch
        {
            eGameMode.Police => ("siren", "MODE_police"),
            eGameMode.Reverse => ("mode_twoway", "MODE_twoway"),
            _ => ("mode_oneway", "MODE_oneway"),
        };
        return Card(
            Shape("plate_sheen", Theme.Control.WithAlpha(0.55f)),
            Row(Theme.Grid, Icon(icon), Label(name, Theme.Large).UpTo(RecordWidth - 80)).At(Anchor.Top, 0, -24),
            Divider(RecordWidth - 2 * Theme.Gap).At(Anchor.Top, 0, -88),
            Trophy(isWon: best is not null).At(Anchor.Center, 0, 36),
            best is null
                ? Sentence("LEADERBOARD_empty", 24).Across(Anchor.Bottom, height: 144, y: 32, left: 32, right: 32)
                : Column(0,
                    Label("LEADERBOARD_record", Theme.Normal).Tinted(Theme.Muted).UpTo(RecordWidth - 2 * Theme.Gap),
                    Value(64, ScoreText(best)).Tinted(Theme.Accent).UpTo(RecordWidth - 2 * Theme.Margin))
                    .At(Anchor.Bottom, 0, Theme.Margin));
    }

    static UiRect Trophy(bool isWon) => Group(
        isWon ? Group(Glow(Theme.Accent.WithAlpha(0.3f)), Rays(Theme.Accent.WithAlpha(0.4f), 280)) : Group(),
        Icon("leaderboard", 144).Tinted(isWon ? Theme.Accent : Theme.Muted.WithAlpha(0.4f))).Sized(280, 280);

    /// <summary>
    /// The best score, scores[0], is read only for a place that is taken, so an empty list simply
    /// gives ten vacant rows. Each row comes in 0.03 s after the one above, the tenth at 0.27 s.
    /// </summary>
    static UiRect[] Places(IReadOnlyList<ScoreEntry> scores, ScoreEntry? latest) =>
    [
        .. Enumerable.Range(0, ScoreBook.Places)
            .Select(place => place < scores.Count ? Taken(place, scores[place], scores[0], latest) : Vacant(place))
            .Select((row, place) => row.Sized(ListWidth, RowHeight).Entering(0, 0, place * RowDelay)),
    ];

    static UiRect Taken(int place, ScoreEntry entry, ScoreEntry best, ScoreEntry? latest)
    {
        var hasMedal = place < Medals.Length;
        // Compared by reference because records compare by value: only the very object passed as
        // the latest is marked, not another with the same score and date.
        var isLatest = ReferenceEquals(entry, latest);
        // The bar starts from the rank plate's width and grows with the share of the best score:
        // 5,000 against a best of 20,000 gives 64 + 0.25 * 544 = 200.
        var barWidth = float.Lerp(RankWidth, ListWidth, Maths.InverseLerp(0, best.Score, entry.Score));
        var date = entry.Date.ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture);
        var color = hasMedal ? Medals[place] : Theme.Control;
        return Group(
            Plate(Theme.Ink.WithAlpha(0.95f)),
            Plate(color.WithAlpha(hasMedal ? 0.16f : 0.5f)).Sized(barWidth, RowHeight).At(Anchor.Left),
            Plate(Theme.Edge, "plate_edge"),
            Rank(place, color, hasMedal ? Theme.Ink : Theme.Text),
            Value(Theme.Large, ScoreText(entry)).Tinted(place == 0 ? Theme.Accent : Theme.Text).Aligned(Anchor.Right)
                .Sized(144, RowHeight).At(Anchor.Left, 72),
            isLatest ? LatestMark() : Group(),
            Paragraph(Theme.Smallest).Configured(it => it.Text = date).Tinted(Theme.Text.WithAlpha(0.72f))
                .Aligned(Anchor.Right).Fill(right: 24));
    }

    static UiRect Vacant(int place) =>
        Group(Plate(Theme.Ink.WithAlpha(0.75f)), Plate(Theme.Track, "plate_edge"), Rank(place, Color.Clear, Theme.Muted));

    /// <summary>
    /// Places count from 0 in code and from 1 on screen.
    /// </summary>
    static UiImage Rank(int place, Color face, Color ink) =>
        Plate(face).Sized(RankWidth, RowHeight).At(Anchor.Left).Holding(Value(Theme.Normal, $"{place + 1}").Tinted(ink));

    static UiRect LatestMark() => Group(
        Plate(Theme.Info, "plate_frame"),
        Label("LEADERBOARD_latest", Theme.Small).Tinted(Theme.Info).UpTo(168).At(Anchor.Left, 240));

    /// <summary>
    /// The invariant culture keeps the grouping the same whatever the system's language: 12500
    /// shows as 12,500.
    /// </summary>
    static string ScoreText(ScoreEntry entry) => entry.Score.ToString("N0", CultureInfo.InvariantCulture);
}
