/*
 * Turns the argument list into one LaunchOptions, or throws a CommandLineException with the text
 * for the user. Parse splits joined platform values, lets the SDK parser take its options, then
 * walks what that parser left over. Each option replaces the immutable record with a changed copy,
 * after a small helper has vetted its value. Nothing is opened or created here, so a path is
 * checked only for being non-empty.
 */
using System.Globalization;
using SketchArena.Engine.Raylib;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop;

/// <summary>
/// Reads the command line: the SDK options (<see cref="SdkCommandLine"/>), then the program's own.
/// Options take their value as the next argument or after '='.
/// </summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: dotnet run --project src/Desktop -- [options]

        Options:
          --frames N          run N frames, then exit
          --screenshot FILE   save the last frame as a PNG image before exiting
          --data-dir DIR      keep preferences and the log in DIR
          --seed N            seed the random numbers with N
          --platform NAME     the advert SDK's platform: GooglePlay (the default, with
                              simulated adverts), HMS, NoAD or AppStore (no adverts)
          --sdk-missing       leave the advert SDK out, as if it could not be found
          --multisampling M   edge smoothing: auto (the default: 4× on a graphics card,
                              none under a software renderer), on or off
          --help              show this text

        To quit, close the window or press Ctrl+C.
        """;

    /// <exception cref="CommandLineException">An unknown option, a missing value or a bad value.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> arguments)
    {
        var split = SplitPlatformValue(arguments);
        if (!SdkCommandLine.TryParse(split, out var sdk, out var error))
        {
            throw new CommandLineException(error);
        }
        var args = sdk.Remaining;
        // The SDK options take every "--platform" as theirs, so its presence alone tells that one was given.
        var platformGiven = split.Contains(SdkCommandLine.PlatformOption);
        // Null keeps "not asked for" apart from a platform chosen by name; Launcher hands that
        // null on to GameSetup and fills in the default only for its log line.
        var options = new LaunchOptions { Platform = platformGiven ? sdk.Platform : null, SdkMissing = sdk.SdkMissing };
        // Holds names after Split, so "--seed 1 --seed=2" is refused as a repeat, while "-h" and
        // "--help" count as two different names.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (!seen.Add(name))
            {
                throw new CommandLineException($"{name} is given more than once");
            }
            // Called only by an arm that needs a value. Without an inline value it takes the next
            // argument and advances the loop's own i, so that argument is not read again as an
            // option. A next argument starting with "--" is refused, yet "--seed -5" works, and so
            // does "--screenshot=--a.png".
            string Value() => inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new CommandLineException($"{name} needs a value"));
            // The last arm can quote args[i] because Value() has not moved i by then. "--help=yes"
            // fails the guard on the help arm and ends there too.
            options = name switch
            {
                "--frames" => options with { Frames = ParseCount(name, Value()) },
                "--screenshot" => options with { ScreenshotPath = NonEmpty(name, Value()) },
                "--data-dir" => options with { DataDirectory = NonEmpty(name, Value()) },
                "--seed" => options with { Seed = ParseSeed(name, Value()) },
                "--multisampling" => options with { Multisampling = ParseMultisampling(name, Value()) },
                "--help" or "-h" when inlineValue == null => options with { ShowHelp = true },
                _ => throw new CommandLineException($"unknown option {args[i]}"),
            };
        }
        return options;
    }

    /// <summary>The SDK options take their value as the next argument only, so "--platform=NAME" is split first.</summary>
    private static List<string> SplitPlatformValue(IReadOnlyList<string> arguments)
    {
        // With the equals sign in the prefix, "--platform=HMS" becomes "--platform" and "HMS",
        // while a bare "--platform" passes through unchanged.
        var prefix = SdkCommandLine.PlatformOption + "=";
        var split = new List<string>(arguments.Count);
        foreach (var argument in arguments)
        {
            if (argument.StartsWith(prefix, StringComparison.Ordinal))
            {
                split.Add(SdkCommandLine.PlatformOption);
                split.Add(argument[prefix.Length..]);
            }
            else
            {
                split.Add(argument);
            }
        }
        return split;
    }

    /// <summary>
    /// Cuts at the first '=' only, so "--data-dir=a=b" gives "--data-dir" and "a=b". An index above
    /// 2 demands a name after the dashes: "--=x" stays whole and is reported as unknown.
    /// </summary>
    private static (string Name, string? Value) Split(string argument)
    {
        var equals = argument.IndexOf('=', StringComparison.Ordinal);
        return argument.StartsWith("--", StringComparison.Ordinal) && equals > 2
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5", "-5" and " 5" fail, as do "0" and anything
    /// past int.MaxValue.
    /// </summary>
    private static int ParseCount(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1
            ? count
            : throw new CommandLineException($"{name} needs a whole number from 1 to {int.MaxValue}, not \"{text}\"");

    private static int ParseSeed(string name, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new CommandLineException($"{name} needs a whole number from {int.MinValue} to {int.MaxValue}, not \"{text}\"");

    private static Multisampling ParseMultisampling(string name, string text) => text switch
    {
        "auto" => Multisampling.Auto,
        "on" => Multisampling.On,
        "off" => Multisampling.Off,
        _ => throw new CommandLineException($"{name} needs auto, on or off, not \"{text}\""),
    };

    /// <summary>
    /// Catches "--data-dir=", whose inline value is empty rather than null and so passes Value().
    /// </summary>
    private static string NonEmpty(string name, string text) =>
        text.Length > 0 ? text : throw new CommandLineException($"{name} needs a value");
}
