namespace SketchArena.Engine;

/// <summary>
/// Typed values by exact key, kept across runs. A key stored with the other type reads as the default.
/// Writes mark the store changed; the engine saves it at the end of the frame and at exit.
/// </summary>
public interface IPreferences
{
    int ReadInt(string key, int defaultValue);

    float ReadFloat(string key, float defaultValue);

    void WriteInt(string key, int value);

    /// <summary>Non-finite values are refused with an error line; the old value stays.</summary>
    void WriteFloat(string key, float value);

    bool Contains(string key);

    /// <summary>True when values changed since the last successful save.</summary>
    bool IsDirty { get; }

    /// <summary>True when values changed since the last save attempt: the end-of-frame save runs only then.</summary>
    bool SaveDue { get; }

    /// <summary>True when the last save could not be written (the values stay pending), until a save succeeds.</summary>
    bool SaveFailing { get; }

    /// <summary>Saves when changed; a failed save keeps the values and is retried at the next change or at exit.</summary>
    void Save();
}
