namespace SketchArena.Engine.Tests;

public sealed class LogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("log-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Lines_are_kept_in_call_order_exactly_as_given_and_error_lines_stand_apart_in_the_file()
    {
        var path = Path.Combine(_folder, "sketch-arena.log");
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
            for (var i = 0; i < FileLogSink.MaxBytes / 1000 + 10; i++)
            {
                file.Write(line);
            }
            file.Write(new LogLine(LogKind.Error, "after the limit"));
        }

        Assert.InRange(new FileInfo(path).Length, FileLogSink.MaxBytes - 2000, FileLogSink.MaxBytes + 200);
        var last = File.ReadLines(path).Last();
        Assert.Contains("size limit", last);
        Assert.DoesNotContain("after the limit", File.ReadAllText(path));
    }
}
