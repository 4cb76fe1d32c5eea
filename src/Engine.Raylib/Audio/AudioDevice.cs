using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Audio;

/// <summary>
/// The sound device. When it cannot be opened (no sound card, a virtual display in CI) the host runs
/// silently, and no other sound function is ever called; the choice of backend reports it.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private AudioDevice(bool ready) => Ready = ready;

    public bool Ready { get; private set; }

    public static AudioDevice Open()
    {
        // The missing device is reported in the game's own log, so ALSA's and Raylib's messages are held back.
        AlsaMessages.Silence();
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        Rl.InitAudioDevice();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        return new AudioDevice(Rl.IsAudioDeviceReady());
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
