using System.Globalization;
using System.Text;
using SketchArena.Engine;

namespace SketchArena.Platform.Sdk;

/// <summary>
/// Analytics events kept on this machine: each one appended as one line to a file in the data folder
/// (UTC time, event name and, for events with parameters, the JSON and the stage number, separated
/// by tabs) and kept in memory. Nothing is sent anywhere.
/// </summary>
public sealed class AnalyticsLog(string? path, Func<DateTimeOffset> utcNow, Logger log)
{
    public const string FileName = "analytics.log";

    private readonly List<string> _lines = [];
    private bool _failureReported;

    /// <summary>The file appended to; null keeps the events in memory only.</summary>
    public string? Path { get; } = path;

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string? name) => Append(name ?? "");

    public void Write(string? name, string? json, int stageType) =>
        Append(string.Create(CultureInfo.InvariantCulture, $"{name}\t{json}\tstage={stageType}"));

    private void Append(string entry)
    {
        var line = utcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + "\t" + entry;
        _lines.Add(line);
        if (Path == null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            File.AppendAllText(Path, line + "\n", new UTF8Encoding(false));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_failureReported)
            {
                _failureReported = true;
                log.Error($"Could not append to the analytics log {Path}: {exception.Message}; events are kept in memory only");
            }
        }
    }
}
