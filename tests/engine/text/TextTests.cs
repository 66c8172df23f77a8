/*
 * Checks how text is broken into lines, capitalised, measured, coloured and drawn, and which font
 * serves it. Tests of line breaking, shaping and font choice open the packs and call those classes
 * directly, while others put a UiText on a Stage and read its measures or the vertices a frame
 * draws. The language and the glyph atlas are static state, so a test sets the language before it
 * shapes text or asks for a face.
 */
using System.Text;

namespace Drennick.Tests;

public class TextTests
{
    /// <summary>
    /// A slice keeps the space, newline or U+200B its line ends with, hence their place before the
    /// bar. At 5.2 ems five full-width characters would fit, but 。 may not begin a line, so れ moves
    /// down with it.
    /// </summary>
    [Theory]
    [InlineData("Ride far and fast", 5, "Ride far |and fast")]
    [InlineData("One\nTwo three", 99, "One\n|Two three")]
    [InlineData("Geschwindigkeit", 5, "Geschwin|digkeit")]
    [InlineData("高速で走れ。次へ", 5.2f, "高速で走|れ。次へ")]
    [InlineData("動画で5回ニアミス", 4.2f, "動画で|5回|ニアミス")]
    [InlineData("버스 아슬아슬", 5, "버스 |아슬아슬")]
    [InlineData("ความเรว\u200Bสงมาก", 5.5f, "ความเรว\u200B|สงมาก")]
    public void Lines_end_where_the_script_allows(string text, float ems, string lines) => Sandbox.Run(() =>
    {
        Packs.Open();
        var block = new TextBlock();
        block.Shape(new TextBuffer { Value = text }, Font.Body, uppercase: false);
        block.Break(ems, lineSpacing: 1);
        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => text[line.Start..line.End])));
    });

    /// <summary>
    /// Turkish pairs i with İ and ı with I, and the German ß must become the one letter ẞ, not SS.
    /// </summary>
    [Theory]
    [InlineData("tr", "İki kişi, ışık", "İKİ KİŞİ, IŞIK")]
    [InlineData("de", "Einbahnstraße", "EINBAHNSTRAẞE")]
    public void Capitals_follow_the_language_of_the_texts(string language, string text, string expected) => Sandbox.Run(() =>
    {
        Packs.Open();
        Fonts.Language = language;
        List<ShapedGlyph> glyphs = [];
        TextShaper.Shape(text, Font.Display, uppercase: true, glyphs);
        Assert.Equal(expected, string.Concat(glyphs.Select(glyph => glyph.Character)));
    });

    [Fact]
    public void A_space_leaves_no_gap_in_Japanese() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        float WidthOf(string text) => stage.Add(new UiText { Text = text }).PreferredWidth;

        Assert.Equal(WidthOf("変更できます"), WidthOf("変更で きます"));
        // Korean parts its words with spaces, so there the space must keep its width.
        Assert.True(WidthOf("버스 추월") > WidthOf("버스추월"));
    });

    [Fact]
    public void Text_shrinks_only_as_far_as_it_must_and_may() => Sandbox.Run(() =>
    {
        var text = new Stage().Add(new UiText { FontSize = 40, MinFontSize = 18, Text = "Oncoming lane" }, width: 200);
        Assert.InRange(text.ShownSize.X, 188, 200.5f);
        Assert.False(text.Overflows);

        text.Rect.Size.X = 20;
        // PreferredWidth is measured at the full size of 40, so at the floor of 18 a text 300 wide
        // would show 135 wide, still too much for a box of 20.
        Assert.Equal(text.PreferredWidth * 18 / 40, text.ShownSize.X, tolerance: 0.01);
        Assert.True(text.Overflows);

        (text.Wraps, text.Rect.Size) = (true, new Vector2(240, 100));
        Assert.Equal(100, text.ShownSize.Y, tolerance: 0.01);
    });

    [Fact]
    public void Colour_tags_tint_and_take_no_room_and_other_brackets_stay() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        stage.Add(new UiText { Text = "a<color=#f00>b<color=#00ff00>c</color>d</color>e<b>" });
        Runtime.RunFrame();

        Color white = Color.White, red = new(1, 0, 0), green = new(0, 1, 0);
        // Six vertices make one glyph, so the eight colours belong to a, b, c, d, e and the three
        // characters of the unknown tag. The d is red because the inner closing tag returns to the
        // outer colour.
        Assert.Equal([white, red, green, red, white, white, white, white],
            stage.Drawn().Chunk(6).Select(quad => Color.From(quad[0].Color)));
    });

    [Fact]
    public void Numbers_of_one_length_are_equally_wide() => Sandbox.Run(() =>
    {
        var text = new Stage().Add(new UiText { Font = Font.Display });
        Assert.Single(Enumerable.Range(1000, 9000).Select(number =>
        {
            text.SetCash(number);
            return text.PreferredWidth;
        }).Distinct());
    });

    [Fact]
    public void Each_language_gets_its_regional_font_and_a_missing_script_is_reported() => Sandbox.Run(() =>
    {
        Packs.Open();
        foreach (var (language, family) in new[] { ("ja", "JP"), ("zh-Hans", "SC"), ("ko", "KR") })
        {
            Fonts.Language = language;
            // The character is the same each time, so only the language can change the family.
            Assert.EndsWith(family, Fonts.FaceFor(Font.Body, new Rune('骨')).Outlines.Typeface.FamilyName);
        }
        Assert.True(Fonts.CanDraw("ภาษาไทย Tiếng Việt Русский"));
        Assert.False(Fonts.CanDraw("a\U00031350"));
    });

    [Fact]
    public void Text_outlives_a_full_atlas() => Sandbox.Run(() =>
    {
        var stage = new Stage();
        stage.Add(new UiText { Text = "I" });
        Runtime.RunFrame();
        var before = InkOfFirstGlyph();

        // Fills the atlas with new characters until its generation moves on from 0, which makes
        // the next frame place the "I" anew.
        for (var character = '一'; GlyphAtlas.Generation == 0; character++) Fonts.Prepare(Font.Body, [character]);
        Runtime.RunFrame();
        Assert.Equal(before, InkOfFirstGlyph());

        byte[] InkOfFirstGlyph()
        {
            var (atlas, uvs) = (GlyphAtlas.Texture, stage.Drawn().Select(vertex => vertex.Uv).ToList());
            var (from, to) = (uvs[1] * atlas.Width, uvs[5] * atlas.Width);
            // Copies the pixel row through the glyph's middle, at four bytes a pixel. In an atlas
            // 1024 wide, corners (10, 20) and (30, 60) give row 40, byte 163,880 and 80 bytes. The
            // copy keeps the old ink when the atlas is rewritten.
            var row =
                atlas.Pixels.AsSpan(4 * ((int)(from.Y + to.Y) / 2 * atlas.Width + (int)from.X), 4 * (int)(to.X - from.X))
                    .ToArray();
            // Without ink in the row, two empty rows would pass as equal.
            Assert.Contains(row, depth => depth > 128);
            return row;
        }
    });

    [Fact]
    public void World_text_keeps_its_words_in_a_template_and_in_a_copy() => Sandbox.Run(() =>
    {
        var stored = AssetJson.Describe(new WorldText { Text = "88", Font = Font.Body });
        var loaded = new SceneObject("Speed").Add<WorldText>();
        AssetJson.Fill(loaded, System.Text.Json.JsonSerializer.SerializeToElement(stored));

        var copy = loaded.Copy();
        loaded.Text = "0";
        Assert.Equal(("88", Font.Body), (copy.Text, copy.Font));
    });
}
