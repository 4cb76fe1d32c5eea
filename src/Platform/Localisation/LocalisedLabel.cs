using SketchArena.Engine;

namespace SketchArena.Platform.Localisation;

/// <summary>
/// Shows a localisation term on the label of its object: translated when enabled and again after
/// every change of language while enabled. Without installed localisation the term itself shows.
/// </summary>
[RequireComponent(typeof(Label))]
public sealed class LocalisedLabel : Component
{
    private LocalisationService? _service;
    private bool _shown;
    private string _term = "";

    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            if (_shown)
            {
                Apply();
            }
        }
    }

    protected override void OnEnable()
    {
        _shown = true;
        _service = Localiser.IsInstalled ? Localiser.Service : null;
        if (_service != null)
        {
            _service.LanguageChanged += OnLanguageChanged;
        }
        Apply();
    }

    protected override void OnDisable()
    {
        _shown = false;
        if (_service != null)
        {
            _service.LanguageChanged -= OnLanguageChanged;
            _service = null;
        }
    }

    private void OnLanguageChanged(string language) => Apply();

    private void Apply()
    {
        var label = GetComponent<Label>();
        if (label != null)
        {
            label.Text = _service?.Translate(_term) ?? _term;
        }
    }
}
