using SketchArena.Engine;
using SketchArena.Engine.Raylib;
using SketchArena.Engine.Raylib.Rendering;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>
/// Keeps pictures of chosen frames (1 is the first drawn) while a window runs, drawn last over everything.
/// With the environment variable <see cref="KeepVariable"/> naming a folder, each is also copied there as
/// "name.png" for a person to look at.
/// </summary>
public sealed class FrameShots : IHostOverlay
{
    public const string KeepVariable = "SKETCH_ARENA_SHOTS";

    private readonly Dictionary<int, string> _wanted = [];
    private readonly Dictionary<string, Picture> _taken = [];
    private readonly string _folder = Directory.CreateTempSubdirectory("sketch-arena-shots-").FullName;
    private readonly Logger _log;
    private int _frame;

    public FrameShots(RaylibHost host, EngineRuntime runtime)
    {
        _log = runtime.Log;
        host.AddOverlay(this);
    }

    public FrameShots Take(int frame, string name)
    {
        _wanted[frame] = name;
        return this;
    }

    /// <summary>Takes a picture of the next frame drawn; for runs that wait on the game rather than on frame numbers.</summary>
    public FrameShots TakeNext(string name) => Take(_frame + 1, name);

    /// <summary>When set, the files stay in <see cref="Folder"/> after they are read (the folder is left for the reader to delete).</summary>
    public bool KeepFiles { get; init; }

    /// <summary>The temporary folder the pictures are saved in.</summary>
    public string Folder => _folder;

    /// <summary>The picture taken under that name; raises when that frame was never drawn.</summary>
    public Picture this[string name] => _taken.TryGetValue(name, out var picture) ? picture : throw new InvalidOperationException($"No picture \"{name}\" was taken");

    public void Draw(OverlayPainter painter)
    {
        _frame++;
        if (!_wanted.TryGetValue(_frame, out var name))
        {
            return;
        }
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var path = Path.Combine(_folder, name + ".png");
        if (!Screenshot.Save(path, _log))
        {
            return;
        }
        _taken[name] = Picture.Load(path);
        if (Environment.GetEnvironmentVariable(KeepVariable) is { Length: > 0 } keep)
        {
            Directory.CreateDirectory(keep);
            File.Copy(path, Path.Combine(keep, name + ".png"), overwrite: true);
        }
        if (!KeepFiles)
        {
            File.Delete(path);
        }
    }
}
