namespace SketchArena.Engine;

/// <summary>
/// Opens a web page: only absolute http or https addresses without user information or characters
/// that could break out of an argument are accepted; the address is passed exactly as given.
/// </summary>
public sealed class WebPageOpener(IUrlLauncher launcher, Logger log)
{
    public static bool IsAcceptable(string? url)
    {
        if (string.IsNullOrEmpty(url) || url.Any(c => char.IsControl(c) || char.IsWhiteSpace(c) || c is '"' or '\'' or '`' or '<' or '>' or '\\'))
        {
            return false;
        }
        return Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            && uri.UserInfo.Length == 0
            && uri.Host.Length > 0
            && url.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>True when the opener was started.</summary>
    public bool Open(string url)
    {
        if (!IsAcceptable(url))
        {
            log.Error($"Refused to open \"{url}\": only plain http and https addresses are opened");
            return false;
        }
        try
        {
            launcher.Launch(url);
            return true;
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            log.Error($"Could not open {url}: {exception.Message}");
            return false;
        }
    }
}
