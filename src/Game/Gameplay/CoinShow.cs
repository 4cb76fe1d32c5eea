using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The coin counter: rolls its number towards each new balance of <see cref="GameManager.coin"/> by a whole
/// step a frame, so every roll ends within 60 frames. A new counter starts from 0 and rolls up.
/// It follows "RefreshCoin" from its start until it is first disabled, and never again after that.
/// </summary>
public sealed class CoinShow : Component
{
    private const float RollFrames = 60f;

    private float to;
    private float cur;
    private float space = 1;
    private bool _listening;

    /// <summary>The number's label: the first active label on this object or below it.</summary>
    public Label? Txt;

    protected override void Awake() => Txt = GetComponentInChildren<Label>();

    protected override void Start()
    {
        RefreshUI();
        EventManager.On(EventConf.RefreshCoin, RefreshUI);
        _listening = true;
    }

    // Only a counter that holds its handler gives it back: a second disable, or one before the start,
    // would otherwise make the bus raise when no other counter is listening.
    protected override void OnDisable()
    {
        if (_listening)
        {
            EventManager.Off(EventConf.RefreshCoin, RefreshUI);
            _listening = false;
        }
    }

    protected override void Update()
    {
        if (space == 0)
        {
            return;
        }
        cur += space;
        if ((space > 0 && cur >= to) || (space < 0 && cur <= to))
        {
            cur = to;
            space = 0;
        }
        Show();
    }

    /// <summary>Takes up the current balance: shows the value reached so far and works out the step towards the balance.</summary>
    public void RefreshUI()
    {
        Show();
        to = GameManager.I.coin;
        var step = (to - cur) / RollFrames;
        space = step > 0 ? MathF.Ceiling(step) : MathF.Floor(step);
    }

    private void Show()
    {
        if (Txt != null)
        {
            Txt.Text = cur.ToString(CultureInfo.InvariantCulture);
        }
    }
}
