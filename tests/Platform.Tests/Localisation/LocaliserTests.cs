/*
 * Covers the static entry point that hands translation to the service installed on the current
 * runtime. Use before installation must throw with a message naming the call to make. Installing
 * from files ties together the terms file, the culture, a clock and a language file in the
 * runtime's data folder.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Tests.Localisation;

public sealed class LocaliserTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Using_it_before_it_is_installed_is_a_clear_error()
    {
        _ = new TestWorld();

        var exception = Assert.Throws<InvalidOperationException>(() => Localiser.Translate("PleasePaint"));
        Assert.Contains("Localiser.Install", exception.Message);
    }

    [Fact]
    public void Installed_from_files_it_translates_and_keeps_the_language_in_the_data_folder()
    {
        var runtime = new EngineRuntime(new EngineOptions { DataDirectory = _folder.Path });
        runtime.MakeCurrent();
        var termsPath = _folder.File("terms.json");
        File.WriteAllText(termsPath, """{"terms": {"PleasePaint": {"English": "Draw!", "Chinese(Simplified)": "画！"}}}""");
        // The en-GB culture starts the service in English, so the assignment below is a real
        // change that has to be written to the data folder.
        var service = Localiser.InstallFromFiles(runtime, termsPath, CultureInfo.GetCultureInfo("en-GB"), () => DateTimeOffset.UnixEpoch);

        Localiser.CurrentLanguage = Languages.ChineseSimplified;

        Assert.Same(service, Localiser.Service);
        Assert.Equal("画！", Localiser.Translate("PleasePaint"));
        Assert.Contains(Languages.ChineseSimplified, File.ReadAllText(_folder.File(LanguageFile.FileName)));
    }
}
