namespace SketchArena.Engine;

/// <summary>Target frame rate, the per-user data folder and web pages.</summary>
public sealed class ApplicationServices(string dataDirectory, WebPageOpener webPages)
{
    /// <summary>Frames per second the host aims for; the window host honours it without vertical sync.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public string DataDirectory { get; } = dataDirectory;

    public WebPageOpener WebPages { get; } = webPages;

    /// <summary>The default per-user data folder (XDG data home on Linux).</summary>
    public static string DefaultDataDirectory()
    {
        var baseDirectory = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(baseDirectory) || !Path.IsPathRooted(baseDirectory))
        {
            baseDirectory = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        }
        return Path.Combine(baseDirectory, "SketchArena");
    }
}
