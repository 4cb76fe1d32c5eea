/*
 * Keeps integers and floats in two dictionaries, so a read looks only in the one for its type and
 * otherwise returns the default. Writes raise both IsDirty and SaveDue; Save lowers them, and a
 * subclass overrides it to reach a disk.
 */
namespace SketchArena.Engine;

/// <summary>The in-memory store with the typing rules every preference store shares.</summary>
public class PreferenceValues(Logger log) : IPreferences
{
    protected Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);
    protected Dictionary<string, float> Floats { get; } = new(StringComparer.Ordinal);
    protected Logger LogSink { get; } = log;

    public bool IsDirty { get; protected set; }

    public bool SaveDue { get; protected set; }

    public bool SaveFailing { get; protected set; }

    public int ReadInt(string key, int defaultValue) => Ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float ReadFloat(string key, float defaultValue) => Floats.TryGetValue(key, out var value) ? value : defaultValue;

    public void WriteInt(string key, int value)
    {
        // Dropping the key from the other dictionary lets the last write decide its type: after
        // WriteFloat("a", 1.5f) and WriteInt("a", 2), ReadFloat("a", 0f) gives 0.
        Floats.Remove(key);
        Ints[key] = value;
        IsDirty = true;
        SaveDue = true;
    }

    public void WriteFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            LogSink.Error($"Preference \"{key}\" not written: {value} is not a finite number");
            return;
        }
        Ints.Remove(key);
        Floats[key] = value;
        IsDirty = true;
        SaveDue = true;
    }

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key);

    /// <summary>
    /// Nothing is persisted here, so saving only clears the flags.
    /// </summary>
    public virtual void Save()
    {
        IsDirty = false;
        SaveDue = false;
    }
}
