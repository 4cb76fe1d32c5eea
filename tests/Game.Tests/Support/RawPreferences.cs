using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>An in-memory store that can hold values the engine's own writes refuse, as a damaged store might.</summary>
internal sealed class RawPreferences() : PreferenceValues(new Logger())
{
    public RawPreferences WithFloat(string key, float value)
    {
        Floats[key] = value;
        return this;
    }

    public RawPreferences WithInt(string key, int value)
    {
        Ints[key] = value;
        return this;
    }
}
