using SketchArena.Engine.Text;

namespace SketchArena.Engine.Tests.Text;

/// <summary>
/// A made-up font with round numbers: 1000 units from descender to ascender, so at size 10 a letter
/// advances 5, a space 2.5 and a CJK character 10, and a line is 10 high (plus any line gap).
/// </summary>
internal static class TestFont
{
    public const int Replacement = '□';

    public static FontMetrics Create(int lineGap = 0)
    {
        var advances = new Dictionary<int, int> { [' '] = 250, ['?'] = 500, [Replacement] = 1000 };
        for (var letter = 'a'; letter <= 'z'; letter++)
            advances[letter] = 500;
        foreach (var cjk in "中文简体画出生物！，（）")
            advances[cjk] = 1000;
        return new FontMetrics(unitsPerEm: 1000, ascender: 800, descender: -200, lineGap, Replacement, advances);
    }
}
