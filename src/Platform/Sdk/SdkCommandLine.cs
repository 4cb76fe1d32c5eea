namespace SketchArena.Platform.Sdk;

/// <summary>
/// The SDK options of the desktop command line: <c>--platform NAME</c> with exactly one of the names
/// NoAD, GooglePlay, AppStore, HMS (case-sensitive; numbers are refused), and <c>--sdk-missing</c>,
/// which leaves the SDK class unregistered so making its handle fails.
/// </summary>
public sealed record SdkCommandLine(SdkPlatform Platform, bool SdkMissing, IReadOnlyList<string> Remaining)
{
    public const string PlatformOption = "--platform";
    public const string SdkMissingOption = "--sdk-missing";

    /// <summary>Without the option the simulated adverts run.</summary>
    public const SdkPlatform DefaultPlatform = SdkPlatform.GooglePlay;

    private static readonly SdkPlatform[] Names = [SdkPlatform.NoAD, SdkPlatform.GooglePlay, SdkPlatform.AppStore, SdkPlatform.HMS];

    /// <summary>True for one of the four platform names exactly as written.</summary>
    public static bool TryParsePlatform(string? name, out SdkPlatform platform)
    {
        foreach (var candidate in Names)
        {
            if (name == candidate.ToString())
            {
                platform = candidate;
                return true;
            }
        }
        platform = DefaultPlatform;
        return false;
    }

    /// <summary>
    /// Takes the SDK options out of <paramref name="arguments"/>; every other argument is kept, in
    /// order, in <see cref="Remaining"/>. False with a message for standard error on a bad option.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> arguments, out SdkCommandLine parsed, out string error)
    {
        var platform = DefaultPlatform;
        var platformGiven = false;
        var sdkMissing = false;
        var remaining = new List<string>();
        parsed = new SdkCommandLine(platform, sdkMissing, remaining);
        for (var i = 0; i < arguments.Count; i++)
        {
            switch (arguments[i])
            {
                case PlatformOption when platformGiven:
                    error = $"{PlatformOption} is given more than once";
                    return false;
                case PlatformOption:
                    var name = i + 1 < arguments.Count ? arguments[++i] : null;
                    if (!TryParsePlatform(name, out platform))
                    {
                        error = $"{PlatformOption} takes one of {string.Join(", ", Names)}" + (name == null ? "" : $", not \"{name}\"");
                        return false;
                    }
                    platformGiven = true;
                    break;
                case SdkMissingOption:
                    sdkMissing = true;
                    break;
                default:
                    remaining.Add(arguments[i]);
                    break;
            }
        }
        parsed = new SdkCommandLine(platform, sdkMissing, remaining);
        error = "";
        return true;
    }
}
