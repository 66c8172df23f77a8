/*
 * Tests the game's texts in each LanguageType but None and WordCount. The first two theories read
 * the localization table straight from the resources: one compares each row with its English text,
 * the other shapes each text and prepares its glyphs. The last two start a Playthrough, because
 * they depend on what the running game does: it withdraws a language that it can't draw, and it
 * prepares a ride's glyphs before the ride shows them.
 */
using System.Text.RegularExpressions;
using Drennick.Playtest;

namespace Drennick.Tests;

public class TranslationTests
{
    /// <summary>
    /// Taken from the enum, so that a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<LanguageType> Languages =>
        [.. Enum.GetValues<LanguageType>().Except([LanguageType.None, LanguageType.WordCount])];

    /// <summary>
    /// Asks Resources at each use and not as the class loads, so a test must have set up its
    /// resources first.
    /// </summary>
    static List<LocalizationString> Rows => Resources.Require<LocalizationData>("Database/localization").Texts;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_row_is_translated_with_its_placeholders_and_tags(LanguageType language) => Sandbox.Run(() =>
    {
        Packs.Open();
        Assert.Distinct(Rows.Select(row => row.Id.id));
        Assert.All(Rows, row =>
        {
            var text = row.GetRealText(language);
            // Trim leaves a good text as it is, so the comparison finds white space at either end.
            // The empty text equals its own trimmed form and needs a test of its own.
            Assert.True(text != "" && text == text.Trim(), $"{row.Id.id}: \"{text}\"");
            // The same placeholders and tags must occur equally often, but may stand in another
            // order, as grammar asks.
            Assert.Equal(Markup(row.Texts.EnglishText), Markup(text));
            // Format throws on a placeholder above {2}. One with doubled braces, "{{0}}", passes
            // the comparison above but comes out as "{0}" and is caught here.
            Assert.DoesNotMatch("[{|}]", string.Format(text, new Quantity(2, "2"), 3, 4));
        });

        static string[] Markup(string text) => [.. Regex.Matches(text, @"\{\d+\}|<[^>]*>").Select(match => match.Value).Order()];
    });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_has_its_glyphs_and_they_all_fit_in_the_atlas(LanguageType language) => Sandbox.Run(() =>
    {
        RecordingDevice.Start();
        Fonts.Language = Resources.Require<LanguageDataBaseModule>("Database/languages").GetData(language)!.SupportLanguage;
        List<ShapedGlyph> glyphs = [];
        foreach (var (font, uppercase) in new[] { (Font.Body, false), (Font.Display, false), (Font.Display, true) })
            foreach (var text in Rows.Select(row => row.GetText(language)))
            {
                TextShaper.Shape(text, font, uppercase, glyphs);
                // Glyph 0 is what a font gives for a character that it lacks.
                Assert.True(glyphs.TrueForAll(glyph => glyph.Id != 0), $"A glyph is missing from \"{text}\" in {font}.");
                Fonts.Prepare(font, text, uppercase);
            }
        // The test takes generation 0 as proof that the atlas never had to start over while it
        // took in all the texts in three styles.
        Assert.Equal(0, GlyphAtlas.Generation);
    });

    [Fact]
    public void A_language_with_a_text_that_no_font_can_draw_is_not_offered() => Sandbox.Run(() =>
    {
        using var play = new Playthrough(new() { Language = "ja" });
        play.Until(() => Game.Instance is { IsReady: true });
        Assert.All(Game.Instance.Languages.Data, language => Assert.True(language.IsEnabled, language.Name));

        // One text with one character that can't be drawn is enough to withdraw the whole
        // language.
        Game.Instance.Localizations.Texts[0].SetRealText(LanguageType.JPN, "\U00031350");
        Game.Instance.UpdateLocalization();

        Assert.Equal(LanguageType.JPN, Assert.Single(Game.Instance.Languages.Data, language => !language.IsEnabled).Type);
        // The game was started in Japanese, so the player must be moved to English.
        Assert.Equal(LanguageType.EN, User.selectedLanguage);
    });

    [Theory]
    [InlineData("ru")]
    [InlineData("tr")]
    [InlineData("ja")]
    [InlineData("th")]
    public void A_ride_draws_no_glyph_for_the_first_time(string language) => Sandbox.Run(() =>
    {
        const int WithAWindow = 387;

        using var play = new Playthrough(new() { Language = language, Graphics = new RecordingDevice() });
        play.SkipIntroductions();
        MissionSystem.ActualMissions[0] = MissionSystem.missionList[WithAWindow];
        play.SkipToRide();
        play.Frame(draw: true);
        // The count after the first drawn frame is the measure: nothing that follows may add to
        // it.
        var prepared = GlyphAtlas.Count;

        var hud = GUI2D.Instance.Hud!;
        foreach (var mission in MissionSystem.ActualMissions) hud.StartRoutine(hud.ShowMissionCompleted(mission));
        hud.UpdateScores(
            1234567890, 1500, isHighSpeed: true, 2, 2, 100, 1, 1, wheelieTime: 1, onComingTrafficTime: 1, true, 0, 0);
        hud.SetFuel(0, 100);
        hud.ShowDeathScore(true);
        play.Frame(draw: true);
        new Player(play).RideUntil(() =>
        {
            play.Seconds(0.25f);
            play.Frame(draw: true);
            return Clock.Time > 20;
        });
        foreach (var state in Enum.GetValues<eHudState>())
        {
            hud.ShowHUD(state);
            play.Frames(2, draw: true);
        }

        // Without this, an atlas that stayed empty would pass the comparison below.
        Assert.NotEqual(0, prepared);
        Assert.Equal(prepared, GlyphAtlas.Count);
    });
}
