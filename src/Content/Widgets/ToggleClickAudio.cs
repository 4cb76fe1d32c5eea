using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Content.Widgets;

/// <summary>
/// Plays the click sound "Click" when a player clicks the toggle on the same object while it takes clicks, as
/// buttons do; a value set from code is silent. Added after the toggle, it hears the click once the value has
/// flipped, so switching the sound itself on is heard and switching it off is not.
/// </summary>
public sealed class ToggleClickAudio : Component, IPointerClickHandler
{
    private Toggle? _toggle;

    protected override void Awake() => _toggle = GetComponent<Toggle>();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_toggle is { Interactable: true })
        {
            AudioManager.I?.PlayEffect("Click");
        }
    }
}
