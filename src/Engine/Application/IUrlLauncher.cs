namespace SketchArena.Engine;

/// <summary>Starts the system's browser on a validated address.</summary>
public interface IUrlLauncher
{
    void Launch(string url);
}
