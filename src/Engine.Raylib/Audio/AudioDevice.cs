using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Audio;

/// <summary>
/// The sound device. When it cannot be opened (no sound card, a virtual display in CI) the host runs
/// silently: one log line, and no other sound function is ever called.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private AudioDevice(bool ready) => Ready = ready;

    public bool Ready { get; private set; }

    public static AudioDevice Open(Logger log)
    {
        // Failure is reported below in the game's own log, so Raylib's warning about it is held back.
        AlsaMessages.Silence();
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.InitAudioDevice();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var ready = Rl.IsAudioDeviceReady();
        if (!ready)
        {
            log.Info("No audio device could be opened; the game runs without sound");
        }
        return new AudioDevice(ready);
    }

    public void Dispose()
    {
        if (Ready)
        {
            Ready = false;
            Rl.CloseAudioDevice();
        }
    }
}
