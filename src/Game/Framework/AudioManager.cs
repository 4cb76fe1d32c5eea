using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// Music on one looping source and sound effects on a pool of sources that starts at five and gains one
/// whenever every pooled source is busy. Clips are found by name among those stored under
/// <see cref="AudioPath"/>. The mute switches and the volume last for the run only.
/// </summary>
public sealed class AudioManager : Component
{
    private const int InitialEffectSources = 5;

    private static readonly RunSlot<AudioManager> Instance = new();

    private readonly Dictionary<string, AudioClip> _DicAudio = new(StringComparer.Ordinal);
    private readonly List<AudioSource> effectAudioSources = [];
    private AudioSource musicAudioSource = null!;
    private bool _effectMuted;
    private bool _musicMuted;
    private float _Volume = 1f;

    /// <summary>The resource folder holding every clip.</summary>
    public string AudioPath = "Audio";

    public static AudioManager? I => Instance.Value;

    /// <summary>Muting stops every effect, looping ones included; unmuting starts nothing again.</summary>
    public bool effectMuted
    {
        get => _effectMuted;
        set
        {
            _effectMuted = value;
            if (value)
            {
                StopAllEffect();
            }
        }
    }

    /// <summary>
    /// Muting stops the music. Unmuting plays the music source's clip again from its beginning: the clip of
    /// the last <see cref="PlayMusic"/> made while music was on, if any.
    /// </summary>
    public bool musicMuted
    {
        get => _musicMuted;
        set
        {
            _musicMuted = value;
            if (value)
            {
                musicAudioSource.Stop();
            }
            else if (musicAudioSource.Clip != null)
            {
                musicAudioSource.Play();
            }
        }
    }

    /// <summary>Applies at once to every existing source; later sources take it when they start.</summary>
    public float Volume
    {
        get => _Volume;
        set
        {
            _Volume = value;
            musicAudioSource.Volume = value;
            foreach (var source in effectAudioSources)
            {
                source.Volume = value;
            }
        }
    }

    /// <summary>Loads the clip table and makes the music source and the first five effect sources.</summary>
    protected override void Awake()
    {
        Instance.Value = this;
        foreach (var (name, clip) in Assets.LoadAll<AudioClip>(AudioPath))
        {
            if (!_DicAudio.TryAdd(name, clip))
            {
                Log.Error($"Two audio clips are named \"{name}\" under \"{AudioPath}\"; the first is kept");
            }
        }
        musicAudioSource = Owner.AddComponent<AudioSource>();
        for (var i = 0; i < InitialEffectSources; i++)
        {
            effectAudioSources.Add(Owner.AddComponent<AudioSource>());
        }
    }

    /// <summary>Plays the named clip on the first free pooled source; null when muted or when no clip has that name.</summary>
    public AudioSource? PlayEffect(string? acName, bool loop = false)
    {
        if (_effectMuted || string.IsNullOrEmpty(acName) || !_DicAudio.TryGetValue(acName, out var clip))
        {
            return null;
        }
        return PlayEffect(clip, loop);
    }

    /// <summary>Plays the named clip on the music source, looping, from its beginning even when it is already playing. Nothing while music is muted.</summary>
    public void PlayMusic(string? acName)
    {
        if (_musicMuted || string.IsNullOrEmpty(acName) || !_DicAudio.TryGetValue(acName, out var clip))
        {
            return;
        }
        PlayMusic(clip);
    }

    /// <summary>Stops the music; its clip stays set.</summary>
    public void StopMusic() => musicAudioSource.Stop();

    /// <summary>Stops every pooled source playing the named clip.</summary>
    public void StopEffect(string? acName)
    {
        if (string.IsNullOrEmpty(acName) || !_DicAudio.TryGetValue(acName, out var clip))
        {
            return;
        }
        foreach (var source in effectAudioSources)
        {
            if (source.IsPlaying && source.Clip == clip)
            {
                source.Stop();
            }
        }
    }

    public void StopAllEffect()
    {
        foreach (var source in effectAudioSources)
        {
            source.Stop();
        }
    }

    private AudioSource? PlayEffect(AudioClip? ac, bool loop)
    {
        if (_effectMuted || ac == null)
        {
            return null;
        }
        var source = effectAudioSources.Find(static s => !s.IsPlaying);
        if (source == null)
        {
            source = Owner.AddComponent<AudioSource>();
            effectAudioSources.Add(source);
        }
        source.Loop = loop;
        source.Clip = ac;
        source.Volume = _Volume;
        source.Play();
        return source;
    }

    private void PlayMusic(AudioClip ac)
    {
        musicAudioSource.Clip = ac;
        musicAudioSource.Loop = true;
        musicAudioSource.Volume = _Volume;
        musicAudioSource.Play();
    }
}
