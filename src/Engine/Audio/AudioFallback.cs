namespace SketchArena.Engine;

/// <summary>Chooses the audio backend at start-up: the device's, or silence with one log line.</summary>
public static class AudioFallback
{
    /// <param name="openDevice">Opens the sound device; null when there is none.</param>
    public static IAudioBackend Open(Func<IAudioBackend?> openDevice, Logger log)
    {
        try
        {
            if (openDevice() is { } device)
            {
                return device;
            }
            log.Info("No sound device: audio plays silently");
        }
        catch (Exception exception)
        {
            log.Info($"No sound device ({exception.Message}): audio plays silently");
        }
        return new SilentAudioBackend();
    }
}
