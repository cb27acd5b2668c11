namespace SevenDawns.Engine.Text;

/// <summary>
/// Where a line may end: after spaces and hyphens, which is all that Korean needs too, after the slashes and underscores
/// of a file's path, and between Chinese and Japanese characters. No line starts with closing punctuation or ends with an opening bracket. Some of those places are only a last
/// resort (see <see cref="SplitsAWord"/>).
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»…‥、。，．：；？！％）］｝〉》」』】〕〗・ー～〜々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ\u00a0\u202f";

    private const int IterationMark = 0x3005;
    private const int KatakanaMiddleDot = 0x30fb;

    private const string NeverLast = "([{«（［｛〈《「『【〔〖\u00a0\u202f";

    // Elsewhere these quotation marks open in one language and close in the next.
    private const string ClosesAfterIdeograph = "”’—";
    private const string OpensBeforeIdeograph = "“‘";

    /// <summary>Whether a line may start with the letter at <paramref name="i"/>.</summary>
    public static bool AllowedBefore(ReadOnlySpan<Letter> letters, int i)
    {
        int next = letters[i].CodePoint;
        int last = i - 1;
        while (last > 0 && letters[last].IsSpace)
        {
            last--;
        }

        int previous = letters[last].CodePoint;
        if (letters[i].IsSpace || IsIn(NeverFirst, next) || IsIn(NeverLast, previous))
        {
            return false;
        }

        return letters[i - 1].IsSpace
            || (previous == '-' && last > 0 && char.IsLetter((char)letters[last - 1].CodePoint))
            || (previous is '/' or '_' && last == i - 1 && IsLetterOrDigit(next))
            || (IsUnspaced(previous) && !IsIn(ClosesAfterIdeograph, next))
            || (IsUnspaced(next) && !IsIn(OpensBeforeIdeograph, previous));
    }

    /// <summary>
    /// Whether a line that ended before the letter at <paramref name="i"/> would split what reads as one word: in Japanese a
    /// run of kanji or of katakana, which unspaced text leaves to the eye to find, and in any unspaced text a number and the
    /// counter after it. Such a place is taken only where the line has no other.
    /// </summary>
    public static bool SplitsAWord(ReadOnlySpan<Letter> letters, int i, string language)
    {
        int previous = letters[i - 1].CodePoint, next = letters[i].CodePoint;
        return (previous is >= '0' and <= '9' && IsUnspaced(next))
            || (language == "ja" && ((IsKanji(previous) && IsKanji(next)) || (IsKatakana(previous) && IsKatakana(next))));
    }

    private static bool IsKanji(int codePoint) => codePoint
        is IterationMark
        or (>= 0x3400 and <= 0x4dbf)
        or (>= 0x4e00 and <= 0x9fff)
        or (>= 0xf900 and <= 0xfaff)
        or (>= 0x20000 and <= 0x3ffff);

    // The middle dot between katakana separates words.
    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30a0 and <= 0x30ff and not KatakanaMiddleDot;

    private static bool IsLetterOrDigit(int codePoint) => codePoint <= char.MaxValue && char.IsLetterOrDigit((char)codePoint);

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    // Ideographs, kana, their punctuation and the full-width forms; not Hangul.
    private static bool IsUnspaced(int codePoint) => codePoint
        is (>= 0x2e80 and <= 0x312f)
        or (>= 0x31f0 and <= 0x9fff)
        or (>= 0xf900 and <= 0xfaff)
        or (>= 0xff00 and <= 0xff9f)
        or (>= 0x20000 and <= 0x3ffff);
}
