namespace Drennick.Engine;

/// <summary>Where a line may end: after spaces, between Chinese and Japanese characters, between Thai syllables.</summary>
static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverFirst = "、。，．・：；？！ー～…）」』】〉》々ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?)%ๆฯ";
    const string NeverLast = "（「『【〈《(";

    public static bool IsSpace(char c) => c is ' ' or '\u3000' or ZeroWidthSpace or '\n';

    public static bool Allowed(char before, char after)
    {
        if (IsSpace(after)) return false;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        if (IsSpace(before) || (before == '-' && char.IsLetter(after))) return true;
        return IsIdeographic(before) || IsIdeographic(after) || (IsThai(before) && StartsThaiSyllable(before, after));
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');

    static bool IsThai(char c) => c is >= 'ก' and <= '๛';

    // Words can't be told without a dictionary, but a leading vowel always opens a syllable and these signs close one.
    static bool StartsThaiSyllable(char before, char after) =>
        after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' or '์' && after is >= 'ก' and <= 'ฮ');
}
