using System.Globalization;
using SketchArena.Engine;

namespace SketchArena.Platform.Localisation;

/// <summary>The running engine's localisation, installed once at start-up.</summary>
public static class Localiser
{
    private static readonly PerRuntime<Slot> Slots = new(_ => new Slot());

    /// <summary>The installed service; raises when none has been installed on the running engine.</summary>
    public static LocalisationService Service =>
        Slots.Current.Service ?? throw new InvalidOperationException("Localisation is not installed: call Localiser.Install at start-up");

    public static bool IsInstalled => Slots.Current.Service != null;

    /// <summary>Get or set the current language by name (see <see cref="LocalisationService.SetLanguage"/>).</summary>
    public static string CurrentLanguage
    {
        get => Service.CurrentLanguage;
        set => Service.SetLanguage(value);
    }

    public static string Translate(string term) => Service.Translate(term);

    public static void Install(EngineRuntime runtime, LocalisationService service) => Slots.For(runtime).Service = service;

    /// <summary>
    /// Installs the desktop localisation: terms from <paramref name="termsPath"/>, the language kept
    /// in <see cref="LanguageFile.FileName"/> in the engine's data folder.
    /// </summary>
    public static LocalisationService InstallFromFiles(EngineRuntime runtime, string termsPath, CultureInfo uiCulture, Func<DateTimeOffset> utcNow)
    {
        var store = new LanguageFile(Path.Combine(runtime.App.DataDirectory, LanguageFile.FileName), runtime.Log, utcNow);
        var service = new LocalisationService(TermsFile.Load(termsPath, runtime.Log), store, uiCulture, runtime.Log);
        Install(runtime, service);
        return service;
    }

    private sealed class Slot
    {
        public LocalisationService? Service { get; set; }
    }
}
