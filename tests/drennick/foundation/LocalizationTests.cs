/*
 * Covers the choice of a text, the choice of the next language and the labels that follow a change
 * of language. The tests on texts load a small database through ChangeLocalization, which sets the
 * language for later lookups and rewrites the bound labels.
 */
using static Ostrel.Localization.LanguageType;

namespace Drennick.Tests;

public class LocalizationTests
{
    static LocalizationData Database() => new()
    {
        Texts =
        [
            new() { Id = new("level"), Texts = { EnglishText = "Level {0}", GermanText = "Stufe {0}" } },
            new() { Id = new("level"), Texts = { EnglishText = "Second", FrenchText = "Deuxième" } },
            new() { Id = new("long"), Texts = { EnglishText = "Long", JapaneseText = "私は、行く。", ChineseText = "好，の。" } },
        ],
    };

    /// <summary>
    /// The first entry for level has no French, so its English is used and the French of the second
    /// entry is ignored. A lookup by string gives the text as stored, while one by ID adds spaces
    /// after marks such as 。 in Japanese and Chinese.
    /// </summary>
    [Theory]
    [InlineData(FR, "level", "Level {0}", "Level {0}")]
    [InlineData(DE, "unknown", "", "")]
    [InlineData(JPN, "long", "私は、行く。", "私は 、 行く。 ")]
    [InlineData(CH, "long", "好，の。", "好， の。 ")]
    public void A_text_comes_from_its_first_entry_in_the_language_or_else_in_English(
        LanguageType language, string id, string plain, string spaced) =>
        Sandbox.Run(() =>
        {
            LocalizationData.ChangeLocalization(language, Database());
            Assert.Equal((plain, spaced),
                (LocalizationData.GetText(id), LocalizationData.GetText(new Balance_Localization.ID(id))));
        });

    [Theory]
    [InlineData(EN, DE)]
    [InlineData(FR, DE)]
    [InlineData(DE, EN)]
    [InlineData(RU, null)]
    public void The_next_language_skips_disabled_ones_and_wraps(LanguageType current, LanguageType? next)
    {
        // FR is disabled but still has a place to count from, whereas RU is not in the table and
        // gives null.
        LanguageData[] table =
            [new() { Type = EN, IsEnabled = true }, new() { Type = FR }, new() { Type = DE, IsEnabled = true }];
        Assert.Equal(next, LanguageData.GetNextLanguage(current, table)?.Type);
        Assert.Null(LanguageData.GetNextLanguage(EN, table[..2]));
    }

    [Fact]
    public void A_bound_text_and_its_copy_follow_the_language_with_their_own_arguments_until_destroyed() => Sandbox.Run(() =>
    {
        var label = Scenes.Current.Add("Label").Add<UiText>();
        label.Object.Add(new UILocalizationText { LocalizationId = new("level") });
        LocalizationData.ChangeLocalization(EN, Database());
        Assert.Equal("Level {0}", label.Text);

        var copy = label.Copy();
        label.SetLocalizationText(3);
        copy.SetLocalizationText(4);
        LocalizationData.ChangeLocalization(DE, Database());
        Assert.Equal(("Stufe 3", "Stufe 4"), (label.Text, copy.Text));

        // The destroyed label must no longer be rewritten, so it keeps its German text while the
        // copy turns English.
        label.Object.DestroyNow();
        LocalizationData.ChangeLocalization(EN, Database());
        Assert.Equal(("Stufe 3", "Level 4"), (label.Text, copy.Text));
    });
}
