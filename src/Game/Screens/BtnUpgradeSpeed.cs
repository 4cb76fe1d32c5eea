using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Screens;

/// <summary>The draw screen's speed upgrade button: raises <see cref="GameManager.speedLevel"/>.</summary>
public sealed class BtnUpgradeSpeed : UpgradeButton
{
    private static readonly Action<bool> Raise = RaiseWhenPaid(state => state.speedLevel += 1);

    protected override float Level => GameManager.I.speedLevel;

    protected override Action<bool> Paid => Raise;
}
