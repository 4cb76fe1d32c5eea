/*
 * Checks the way of a line from Logger through its sinks to the disk. Logger keeps the lines in
 * Captured and passes them to the added sinks; FileLogSink puts a prefix before the text, stops at
 * a size limit and sets the file of the last run aside. LogTests covers the content of the file,
 * LogFailureTests a full disk, a throwing sink and a line that nobody flushes. Both work in a
 * temporary folder that Dispose deletes, so the sinks have to be closed before a test ends.
 */
namespace SketchArena.Engine.Tests;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so tests can reuse a file name without meeting
    /// each other's files.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Lines_are_kept_in_call_order_exactly_as_given_and_error_lines_stand_apart_in_the_file()
    {
        var path = Path.Combine(_folder, "sketch-arena.log");
        // Stands for the log of an earlier run, which opening the sink must move to the same path
        // plus ".previous", not append to or lose.
        File.WriteAllText(path, "last run");
        var log = new Logger();
        using (var file = new FileLogSink(path, () => 1.5))
        {
            log.AddSink(file);
            log.Info("【AdManager】当前场景值0");
            log.Error("PlayAudioEffect");
            log.Info("匹配度1：2,4,0.5");
            log.Flush();
        }

        Assert.Equal(
            [new LogLine(LogKind.Normal, "【AdManager】当前场景值0"), new LogLine(LogKind.Error, "PlayAudioEffect"), new LogLine(LogKind.Normal, "匹配度1：2,4,0.5")],
            log.Captured);
        var lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        // Only the end is compared, because the sink writes a prefix of its own before the text.
        Assert.EndsWith(" 【AdManager】当前场景值0", lines[0]);
        Assert.EndsWith(" ERROR PlayAudioEffect", lines[1]);
        Assert.DoesNotContain("ERROR", lines[2]);
        Assert.Equal("last run", File.ReadAllText(path + ".previous"));
    }

    [Fact]
    public void The_file_stops_growing_at_its_limit_with_a_last_line_saying_so()
    {
        var path = Path.Combine(_folder, "sketch-arena.log");
        var line = new LogLine(LogKind.Normal, new string('x', 1000));
        using (var file = new FileLogSink(path, () => 0))
        {
            // Each line takes more than 1000 bytes with its prefix and line end, so this many
            // lines surely pass the limit.
            for (var i = 0; i < FileLogSink.MaxBytes / 1000 + 10; i++)
            {
                file.Write(line);
            }
            // Error lines get no exemption: once the limit is reached, they are dropped like the
            // others.
            file.Write(new LogLine(LogKind.Error, "after the limit"));
        }

        // The file may stop up to 2000 bytes short, about two of these lines, and may pass the
        // limit by 200 for the closing note.
        Assert.InRange(new FileInfo(path).Length, FileLogSink.MaxBytes - 2000, FileLogSink.MaxBytes + 200);
        var last = File.ReadLines(path).Last();
        Assert.Contains("size limit", last);
        Assert.DoesNotContain("after the limit", File.ReadAllText(path));
    }
}

public sealed class LogFailureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>An error line flushes at once; without one the buffer first reaches the disk at the final flush or close.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_full_disk_is_reported_once_and_neither_logging_nor_closing_throws(bool errorLine, bool flushAtExit)
    {
        // Takes the sink's report of its own failure, which cannot go into the file that failed.
        var problems = new StringWriter();
        // Its room defaults to 0, so the first write with any bytes in it throws.
        var disk = new FullDiskStream();
        var log = new Logger();
        var memory = new MemorySink();
        var file = new FileLogSink(Path.Combine(_folder, "full.log"), () => 0, _ => disk, problems);
        log.AddSink(file);
        log.AddSink(memory);

        log.Info("Sketch Arena running");
        if (errorLine)
        {
            log.Error("Could not save preferences: No space left on device; will retry");
        }
        log.Info("after the failure");
        if (flushAtExit)
        {
            log.Flush();
        }
        // Closing comes before the asserts because, with no error line and no flush, this may be
        // the first time the buffer reaches the stream.
        file.Dispose();

        Assert.False(file.Writing);
        // Empty entries are dropped, so the line end after the report does not count as a second
        // one.
        var report = Assert.Single(problems.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("No space left on device", report);
        Assert.Contains("full.log", report);
        // The memory sink gets both info lines, and the error line in the case that logs it,
        // although the file sink before it has failed.
        Assert.Equal(errorLine ? 3 : 2, memory.Lines.Count);
    }

    [Fact]
    public void A_sink_that_throws_does_not_stop_the_line_reaching_the_others()
    {
        var log = new Logger();
        var memory = new MemorySink();
        // Added ahead of the memory sink, so that an exception let through in sink order would
        // keep the lines from it.
        log.AddSink(new ThrowingSink());
        log.AddSink(memory);

        log.Error("first");
        log.Info("second");
        log.Flush();

        Assert.Equal(["first", "second"], memory.Lines.Select(l => l.Text));
    }

    [Fact]
    public async Task A_normal_line_reaches_the_file_within_a_second_or_so_without_any_error_line()
    {
        var path = Path.Combine(_folder, "live.log");
        using var file = new FileLogSink(path, () => 0);

        file.Write(new LogLine(LogKind.Normal, "Sketch Arena running"));

        var deadline = DateTimeOffset.UtcNow.AddSeconds(10);
        // Polling ends as soon as the line is there, and the 10 seconds are only slack for a slow
        // machine. On a timeout the assert below reads once more and fails.
        while (!ReadShared(path).Contains("Sketch Arena running", StringComparison.Ordinal) && DateTimeOffset.UtcNow < deadline)
        {
            await Task.Delay(50);
        }
        Assert.Contains("Sketch Arena running", ReadShared(path));
    }

    private static string ReadShared(string path)
    {
        // The sink still holds the file open for writing, so the reader must share write access or
        // the open can be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private sealed class MemorySink : ILogSink
    {
        public List<LogLine> Lines { get; } = [];

        /// <summary>
        /// Flush is not defined here, so this sink relies on the default body in ILogSink.
        /// </summary>
        public void Write(LogLine line) => Lines.Add(line);
    }

    private sealed class ThrowingSink : ILogSink
    {
        public void Write(LogLine line) => throw new IOException("No space left on device");

        public void Flush() => throw new IOException("No space left on device");
    }
}
