namespace Drennick.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese and Japanese characters.</summary>
/// <remarks>Thai words can't be told apart without a dictionary, so its texts have a zero-width space between them.</remarks>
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

        // A number stays with its counter, and a loan word in one piece.
        if (char.IsAsciiDigit(before) || (IsKatakana(before) && IsKatakana(after))) return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Chinese and Japanese are written without gaps: a space between their characters takes no room.</summary>
    public static bool IsOnlyABreak(ReadOnlySpan<char> text, int at) =>
        at > 0 && text[(at - 1)..] is [var before, ' ', var after, ..] && IsIdeographic(before) && IsIdeographic(after);

    static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    static bool IsIdeographic(char c) =>
        c is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF01' and <= '\uFF60');
}
