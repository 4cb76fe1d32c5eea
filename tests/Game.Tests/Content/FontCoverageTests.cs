/*
 * Gathers texts the game can show and looks up their characters in the font's metrics file.
 * ShownTexts supplies the cases from three sources: the localisation terms, string literals with
 * non-ASCII characters in the Content sources, and a few fixed labels. The first theory argument
 * only says where a text came from, for the failure message.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SketchArena.Engine.Text;

namespace SketchArena.Game.Tests.Content;

/// <summary>Every character the game can show must be in the committed font subset.</summary>
public partial class FontCoverageTests
{
    /// <summary>
    /// The parent of the audio folder. SourceRoot and Metrics are built from it, so it must be
    /// initialised before them.
    /// </summary>
    private static readonly string Resources = System.IO.Path.GetDirectoryName(AudioFolder.Path)!;
    private static readonly string SourceRoot = System.IO.Path.GetFullPath(System.IO.Path.Combine(Resources, "..", ".."));

    private static FontMetrics Metrics { get; } = FontMetrics.Load(System.IO.Path.Combine(Resources, "Fonts", "GameFont.metrics.json"));

    public static TheoryData<string, string> ShownTexts()
    {
        var data = new TheoryData<string, string>();
        using var terms = JsonDocument.Parse(File.ReadAllText(System.IO.Path.Combine(Resources, "Localisation", "terms.json")));
        foreach (var term in terms.RootElement.GetProperty("terms").EnumerateObject())
        {
            foreach (var language in term.Value.EnumerateObject())
            {
                data.Add($"term {term.Name} ({language.Name})", language.Value.GetString()!);
            }
        }
        foreach (var file in Directory.EnumerateFiles(System.IO.Path.Combine(SourceRoot, "Content"), "*.cs", SearchOption.AllDirectories))
        {
            // Leaves out C# files that the build places under obj.
            if (file.Contains($"{System.IO.Path.DirectorySeparatorChar}obj{System.IO.Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            {
                continue;
            }
            foreach (Match literal in StringLiteral().Matches(File.ReadAllText(file)))
            {
                if (literal.Value.Any(c => c > 127))
                {
                    // Group 1 is the text between the quotes as the source spells it, with escapes
                    // left undecoded.
                    data.Add(System.IO.Path.GetFileName(file), literal.Groups[1].Value);
                }
            }
        }
        foreach (var label in new[] { "English", "简体中文", "繁體中文", "无" })
        {
            data.Add("language and picker labels", label);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(ShownTexts))]
    public void Every_character_of_a_shown_text_is_in_the_font(string where, string text)
    {
        // Runes keep surrogate pairs whole. The clamp matters above U+FFFF: a plain cast would
        // turn U+1000A into U+000A, a control character, and the rune would be skipped.
        var missing = text.EnumerateRunes().Where(r => !char.IsControl((char)Math.Min(r.Value, char.MaxValue)) && !Metrics.Contains(r.Value)).Select(r => r.ToString()).Distinct();

        Assert.True(!missing.Any(), $"{where}: \"{text}\" needs {string.Concat(missing)}; regenerate the font with tools/FontSubset");
    }

    /// <summary>
    /// An escape is consumed as a pair, so a \" inside a literal does not end the match.
    /// </summary>
    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex StringLiteral();
}
