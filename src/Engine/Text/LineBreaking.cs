using System.Text;

namespace SketchArena.Engine.Text;

/// <summary>
/// Where a line may break: after a run of spaces, and between any two characters when either is
/// CJK, except before closing punctuation or after opening punctuation.
/// </summary>
internal static class LineBreaking
{
    private const string ClosingPunctuation = "!%),.:;?]}、。，．：；？！）］｝〉》」』】〕’”…％";
    private const string OpeningPunctuation = "([{（［｛〈《「『【〔‘“";

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after) || IsIn(ClosingPunctuation, after) || IsIn(OpeningPunctuation, before))
            return false;
        return IsSpace(before) || IsCjk(before) || IsCjk(after);
    }

    private static bool IsIn(string set, int codepoint) =>
        codepoint <= char.MaxValue && set.Contains((char)codepoint);

    public static bool IsSpace(int codepoint) => Rune.IsWhiteSpace(new Rune(codepoint));

    public static bool IsCjk(int codepoint) => codepoint switch
    {
        >= 0x1100 and <= 0x11FF => true,   // Hangul jamo
        >= 0x2E80 and <= 0x9FFF => true,   // radicals, CJK punctuation, kana, bopomofo, ideographs
        >= 0xAC00 and <= 0xD7AF => true,   // Hangul syllables
        >= 0xF900 and <= 0xFAFF => true,   // compatibility ideographs
        >= 0xFE30 and <= 0xFE4F => true,   // compatibility forms
        >= 0xFF00 and <= 0xFFEF => true,   // full-width and half-width forms
        >= 0x20000 and <= 0x3FFFF => true, // supplementary ideographs
        _ => false,
    };
}
