namespace SketchArena.Engine;

/// <summary>
/// Plays one clip at a time, not positioned in space. New sources have no clip, volume 1 and loop off.
/// <see cref="IsPlaying"/> is true from <see cref="Play"/> until <see cref="Stop"/> or, for a
/// non-looping source, until the audio pass of the first frame at which the clip's length has passed
/// on the unscaled clock. Disabling the source or hiding its object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private double _startedAt;
    private bool _playingLoop;

    /// <summary>Setting another clip stops the source; the new one plays at the next <see cref="Play"/>.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
            {
                return;
            }
            Stop();
            _clip = value;
        }
    }

    /// <summary>From 0 to 1 (clamped); applies at once while playing.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (IsPlaying)
            {
                Audio?.Backend.SetVolume(this, _volume);
            }
        }
    }

    /// <summary>Read by <see cref="Play"/>: a looping source plays until stopped.</summary>
    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Plays the clip from its beginning, also when it is already playing. Without a clip nothing
    /// happens; on a disabled source or an inactive object it writes an error line.
    /// </summary>
    public void Play()
    {
        if (_clip == null)
        {
            return;
        }
        var runtime = Owner.Runtime;
        if (runtime == null || !IsActiveAndEnabled)
        {
            Log.Error($"Cannot play {_clip.Name} on a disabled audio source ({Owner.Path})");
            return;
        }
        _startedAt = runtime.Clock.UnscaledTimeExact;
        _playingLoop = Loop;
        IsPlaying = true;
        runtime.Audio.Started(this);
        runtime.Audio.Backend.Play(this, _clip, _volume, _playingLoop);
    }

    /// <summary>Stops playing; the clip stays set.</summary>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }
        IsPlaying = false;
        var audio = Audio;
        audio?.Stopped(this);
        audio?.Backend.Stop(this);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Audio?.Backend.Release(this);

    internal bool HasEnded(double unscaledNow, double tolerance) =>
        !_playingLoop && unscaledNow - _startedAt >= _clip!.ExactLength - tolerance;

    /// <summary>The clip has played to its end: the device has finished it by itself.</summary>
    internal void MarkEnded() => IsPlaying = false;

    private AudioSystem? Audio => Owner.Runtime?.Audio;
}
