/*
 * Forwards each call to the preferences of EngineRuntime.Current, looked up anew on every access,
 * so no store is cached here and the typing and default rules are the store's own. A write only
 * marks that store changed; saving is left to the engine.
 */
namespace SketchArena.Engine;

/// <summary>The running engine's preferences.</summary>
public static class Prefs
{
    public static int ReadInt(string key, int defaultValue) => EngineRuntime.Current.Preferences.ReadInt(key, defaultValue);

    public static float ReadFloat(string key, float defaultValue) => EngineRuntime.Current.Preferences.ReadFloat(key, defaultValue);

    public static void WriteInt(string key, int value) => EngineRuntime.Current.Preferences.WriteInt(key, value);

    public static void WriteFloat(string key, float value) => EngineRuntime.Current.Preferences.WriteFloat(key, value);

    public static bool Contains(string key) => EngineRuntime.Current.Preferences.Contains(key);

    /// <summary>True while the last save could not be written; see <see cref="IPreferences.SaveFailing"/>.</summary>
    public static bool SaveFailing => EngineRuntime.Current.Preferences.SaveFailing;
}
