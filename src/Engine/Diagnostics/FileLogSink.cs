using System.Globalization;
using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// One UTF-8 log file per run; the previous run's file is kept as "&lt;name&gt;.previous". The file stops
/// growing at <see cref="MaxBytes"/> with a last line saying so.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 10 * 1024 * 1024;

    private readonly StreamWriter? _writer;
    private readonly Func<double> _clock;
    private long _written;
    private bool _capped;

    public FileLogSink(string path, Func<double> secondsSinceStart)
    {
        _clock = secondsSinceStart;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            if (File.Exists(path))
            {
                File.Move(path, path + ".previous", overwrite: true);
            }
            _writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = false };
            Path = path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ERROR cannot open the log file {path}: {exception.Message}");
        }
    }

    public string? Path { get; }

    public void Write(LogLine line)
    {
        if (_writer == null || _capped)
        {
            return;
        }
        var text = string.Create(CultureInfo.InvariantCulture, $"[{_clock(),9:F3}] {(line.Kind == LogKind.Error ? "ERROR " : "")}{line.Text}");
        var bytes = Encoding.UTF8.GetByteCount(text) + 1;
        if (_written + bytes > MaxBytes)
        {
            _writer.WriteLine("Log file reached its size limit; later lines go to standard error only.");
            _writer.Flush();
            _capped = true;
            return;
        }
        _written += bytes;
        _writer.WriteLine(text);
        if (line.Kind == LogKind.Error)
        {
            _writer.Flush();
        }
    }

    public void Flush() => _writer?.Flush();

    public void Dispose() => _writer?.Dispose();
}
