using SketchArena.Content;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;
using SketchArena.Platform.Sdk;

namespace SketchArena.Desktop.Tests.Support;

/// <summary>The game installed on a window test's engine as the program installs it, with the scripted SDK and the language in memory.</summary>
public static class WindowGame
{
    public static InstalledGame Install(EngineRuntime runtime, string? language = null) => GameSetup.Install(runtime, new GameSetupOptions
    {
        UtcNow = () => DateTimeOffset.UnixEpoch,
        LanguageStore = new InMemoryLanguageStore(language),
        Sdk = r => new ScriptedAdSdk(r),
    });
}
