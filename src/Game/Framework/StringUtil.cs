/*
 * Builds random text by drawing each character from the whole alphabet, so characters can repeat.
 */
using System.Text;
using SketchArena.Engine;

namespace SketchArena.Game.Framework;

public static class StringUtil
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary><paramref name="len"/> random letters and digits; empty for 0 or less.</summary>
    public static string RandomOrder(int len)
    {
        // StringBuilder throws on a negative capacity, so a length of -3 becomes 0 here and the
        // loop adds nothing.
        var text = new StringBuilder(Math.Max(len, 0));
        for (var i = 0; i < len; i++)
        {
            text.Append(Alphabet[Rng.Range(0, Alphabet.Length)]);
        }
        return text.ToString();
    }
}
