using SketchArena.Engine;
using SketchArena.Engine.Text;

namespace SketchArena.Game.Tests.Support;

/// <summary>
/// A font for exact text widths: at size 40 an 'i' is 1 unit wide and an 'm' 10 units, so a text's
/// single-line width is its count of i plus ten times its count of m.
/// </summary>
internal static class MeasuringFont
{
    public static Font Create()
    {
        var advances = new Dictionary<int, int> { ['i'] = 25, ['m'] = 250, ['?'] = 250 };
        return new Font("Measuring", new FontMetrics(unitsPerEm: 1000, ascender: 800, descender: -200, lineGap: 0, '?', advances), "measuring.otf");
    }

    /// <summary>A text <paramref name="width"/> units wide on one line at size 40.</summary>
    public static string TextOfWidth(int width) => new string('m', width / 10) + new string('i', width % 10);
}
