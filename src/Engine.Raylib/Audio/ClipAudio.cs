using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SketchArena.Engine.Raylib.Audio;

/// <summary>
/// One clip on the sound device: a Raylib sound to make aliases of, and the clip's WAV bytes in
/// unmanaged memory for music streams, which read their buffer while they play, so it stays alive
/// and unmoved until this is disposed, after every stream made from it.
/// </summary>
internal sealed unsafe class ClipAudio : IDisposable
{
    private readonly byte* _wave;
    private readonly int _waveSize;

    private ClipAudio(Sound sound, byte* wave, int waveSize)
    {
        Sound = sound;
        _wave = wave;
        _waveSize = waveSize;
    }

    public Sound Sound { get; }

    /// <exception cref="InvalidDataException">The clip's samples cannot be read or the device cannot take them.</exception>
    public static ClipAudio Load(AudioClip clip)
    {
        var bytes = WaveBytes.Encode(clip.GetPcm16(), clip.Channels, clip.SampleRate);
        var wave = Rl.LoadWaveFromMemory(".wav", bytes);
        if (!Rl.IsWaveValid(wave))
        {
            throw new InvalidDataException("Raylib could not read its samples");
        }
        var sound = Rl.LoadSoundFromWave(wave);
        Rl.UnloadWave(wave);
        if (!Rl.IsSoundValid(sound))
        {
            throw new InvalidDataException("the sound device could not take its samples");
        }
        var copy = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(copy, bytes.Length));
        return new ClipAudio(sound, copy, bytes.Length);
    }

    /// <summary>A new looping music stream over the clip; null when Raylib cannot open one.</summary>
    public Music? OpenLoopingStream()
    {
        Music music;
        fixed (byte* fileType = ".wav\0"u8)
        {
            music = Rl.LoadMusicStreamFromMemory((sbyte*)fileType, _wave, _waveSize);
        }
        if (!Rl.IsMusicValid(music))
        {
            return null;
        }
        music.Looping = true;
        return music;
    }

    /// <summary>After every alias and stream of this clip has been unloaded.</summary>
    public void Dispose()
    {
        Rl.UnloadSound(Sound);
        NativeMemory.Free(_wave);
    }
}
