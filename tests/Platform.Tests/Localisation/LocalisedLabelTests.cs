/*
 * Checks a component that keeps a label's text equal to the translation of its term, inside a
 * headless engine. Start brings up a host with an empty scene and installs a service on its
 * runtime; MakeLabel then builds an object whose text should be right at once, without stepping a
 * frame. Start has to come first, since the label finds its service through the installed
 * localiser rather than by a parameter.
 */
using System.Globalization;
using SketchArena.Engine;
using SketchArena.Platform.Localisation;

namespace SketchArena.Platform.Tests.Localisation;

public sealed class LocalisedLabelTests
{
    private static readonly TermTable Terms = new(new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["PleasePaint"] = new Dictionary<string, string>
        {
            [Languages.English] = "Draw the creature first!",
            [Languages.ChineseSimplified] = "请先画出生物！",
            [Languages.ChineseTraditional] = "請先畫出生物！",
        },
    });

    /// <summary>
    /// The store begins with English, so the invariant culture passed here has no say in the first
    /// language.
    /// </summary>
    private static (HeadlessHost Host, LocalisationService Service) Start()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Test", 0, () => []);
        host.Start("Test");
        var service = new LocalisationService(Terms, new InMemoryLanguageStore(Languages.English), CultureInfo.InvariantCulture, host.Log);
        Localiser.Install(host.Runtime, service);
        return (host, service);
    }

    /// <summary>
    /// No Label is added by hand: adding LocalisedLabel must bring one along, or GetComponent would
    /// find nothing. The term is set before SetParent(null).
    /// </summary>
    private static (LocalisedLabel Localised, Label Label) MakeLabel(string term)
    {
        var obj = new SceneObject("caption", isRect: true);
        var localised = obj.AddComponent<LocalisedLabel>();
        localised.Term = term;
        obj.SetParent(null);
        return (localised, obj.GetComponent<Label>()!);
    }

    [Fact]
    public void A_label_shows_its_term_in_the_current_language_and_follows_every_change()
    {
        var (_, service) = Start();
        var (_, label) = MakeLabel("PleasePaint");
        Assert.Equal("Draw the creature first!", label.Text);

        service.SetLanguage(Languages.ChineseTraditional);
        Assert.Equal("請先畫出生物！", label.Text);

        service.SetLanguage(Languages.ChineseSimplified);
        Assert.Equal("请先画出生物！", label.Text);
    }

    [Fact]
    public void A_disabled_label_stops_listening_and_catches_up_when_enabled_again()
    {
        var (_, service) = Start();
        var (localised, label) = MakeLabel("PleasePaint");
        localised.Owner.SetActive(false);

        // The switch happens while the object is inactive, so the old English text must stay until
        // activation reads the current language again.
        service.SetLanguage(Languages.ChineseSimplified);
        Assert.Equal("Draw the creature first!", label.Text);

        localised.Owner.SetActive(true);
        Assert.Equal("请先画出生物！", label.Text);
    }

    [Fact]
    public void Without_localisation_a_changed_term_shows_as_itself()
    {
        // This host gets no Localiser.Install, so the term itself becomes the text, both at first
        // and after a change.
        var host = new HeadlessHost();
        host.Runtime.Scenes.Register("Test", 0, () => []);
        host.Start("Test");
        var (localised, label) = MakeLabel("PleasePaint");
        Assert.Equal("PleasePaint", label.Text);

        localised.Term = "Retry";

        Assert.Equal("Retry", label.Text);
    }
}
