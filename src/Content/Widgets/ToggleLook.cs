using SketchArena.Engine;

namespace SketchArena.Content.Widgets;

/// <summary>Shows <see cref="On"/> exactly while the toggle on its object is on, however the value was set.</summary>
public sealed class ToggleLook : Component
{
    private Toggle? _toggle;

    /// <summary>The look of the "on" state: an object drawn over the toggle's own "off" look.</summary>
    public SceneObject? On { get; set; }

    protected override void Awake() => _toggle = GetComponent<Toggle>();

    protected override void Start() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (_toggle != null && On != null && On.IsAlive() && On.ActiveSelf != _toggle.IsOn)
        {
            On.SetActive(_toggle.IsOn);
        }
    }
}
