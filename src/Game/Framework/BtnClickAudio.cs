using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>Plays the click sound "Click" on every click of the button on the same object, from its first frame until it is destroyed.</summary>
[RequireComponent(typeof(Button))]
public sealed class BtnClickAudio : Component
{
    private Button? _btn;

    protected override void Start() => Init();

    protected override void OnDestroy() => Destroy();

    private void Init()
    {
        _btn = GetComponent<Button>();
        if (_btn == null)
        {
            Log.Error($"BtnClickAudio on {Owner.Path} has no button to listen to");
            return;
        }
        _btn.OnClick.AddListener(PlayClick);
    }

    private void Destroy() => _btn?.OnClick.RemoveListener(PlayClick);

    private void PlayClick() => AudioManager.I?.PlayEffect("Click");
}
