using SketchArena.Game.Gameplay;

namespace SketchArena.Game.Screens;

/// <summary>The draw screen's attack upgrade button: raises <see cref="GameManager.attackLevel"/>.</summary>
public sealed class BtnUpgradeAttack : UpgradeButton
{
    private static readonly Action<bool> Raise = RaiseWhenPaid(state => state.attackLevel += 1);

    protected override float Level => GameManager.I.attackLevel;

    protected override Action<bool> Paid => Raise;
}
