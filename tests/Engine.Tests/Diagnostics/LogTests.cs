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
}
