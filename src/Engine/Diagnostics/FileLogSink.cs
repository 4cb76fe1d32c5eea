using System.Globalization;
using System.Text;

namespace SketchArena.Engine;

/// <summary>
/// One UTF-8 log file per run; the previous run's file is kept as "&lt;name&gt;.previous". Lines are
/// buffered and written out at every error line and at least once every <see cref="FlushInterval"/>,
/// so a killed process loses at most the last second. The file stops growing at
/// <see cref="MaxBytes"/> with a last line saying so. Nothing here throws: a file that cannot be
/// opened or written (a full disk, a folder taken away) is reported once on standard error and the
/// sink stops writing. Safe to call from any thread.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long MaxBytes = 10 * 1024 * 1024;

    public static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly StreamWriter? _writer;
    private readonly Timer? _flushTimer;
    private readonly Func<double> _clock;
    private readonly TextWriter? _problems;
    private long _written;
    private bool _capped;
    private bool _broken;
    private bool _unflushed;
    private bool _closed;

    public FileLogSink(string path, Func<double> secondsSinceStart) : this(path, secondsSinceStart, OpenFile, null)
    {
    }

    /// <summary>Test seam: <paramref name="open"/> makes the stream for the path; problems go to <paramref name="problems"/> (standard error when null).</summary>
    internal FileLogSink(string path, Func<double> secondsSinceStart, Func<string, Stream> open, TextWriter? problems)
    {
        _clock = secondsSinceStart;
        _problems = problems;
        try
        {
            _writer = new StreamWriter(open(path), new UTF8Encoding(false)) { AutoFlush = false };
            Path = path;
            // The flush runs on a pool thread; every use of the writer holds the gate.
            _flushTimer = new Timer(_ => Flush(), null, FlushInterval, FlushInterval);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Problems.WriteLine($"ERROR cannot open the log file {path}: {exception.Message}; lines go to standard error only");
        }
    }

    /// <summary>The file being written; null when it could not be opened.</summary>
    public string? Path { get; }

    /// <summary>False once the file could not be opened or written.</summary>
    public bool Writing
    {
        get
        {
            lock (_gate)
            {
                return _writer != null && !_broken;
            }
        }
    }

    private TextWriter Problems => _problems ?? Console.Error;

    public void Write(LogLine line)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"[{_clock(),9:F3}] {(line.Kind == LogKind.Error ? "ERROR " : "")}{line.Text}");
        lock (_gate)
        {
            if (_writer == null || _broken || _closed || _capped)
            {
                return;
            }
            Guard(() =>
            {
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
                _unflushed = true;
                if (line.Kind == LogKind.Error)
                {
                    FlushWriter();
                }
            });
        }
    }

    public void Flush()
    {
        lock (_gate)
        {
            if (_writer != null && !_broken && !_closed && _unflushed)
            {
                Guard(FlushWriter);
            }
        }
    }

    public void Dispose()
    {
        _flushTimer?.Dispose();
        lock (_gate)
        {
            if (_writer == null || _closed)
            {
                return;
            }
            if (!_broken)
            {
                Guard(_writer.Flush);
            }
            _closed = true;
            CloseQuietly();
        }
    }

    private static FileStream OpenFile(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        if (File.Exists(path))
        {
            File.Move(path, path + ".previous", overwrite: true);
        }
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    private void FlushWriter()
    {
        _writer!.Flush();
        _unflushed = false;
    }

    /// <summary>Runs a step on the writer; the first failure is reported once and ends the file.</summary>
    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            _broken = true;
            Problems.WriteLine($"ERROR cannot write the log file {Path}: {exception.Message}; later lines go to standard error only");
            CloseQuietly();
        }
    }

    /// <summary>Closes the file; what is still buffered may be lost, since writing it has already failed.</summary>
    private void CloseQuietly()
    {
        try
        {
            _writer!.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            // The file is already reported; the handle is released by the writer's own clean-up.
        }
    }
}
