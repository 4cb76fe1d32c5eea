using SketchArena.Engine;

namespace SketchArena.Game.Screens;

/// <summary>The draw screen's attack upgrade button.</summary>
public sealed class BtnUpgradeAttack : Component
{
    /// <summary>The advert badge, shown when the price is beyond the balance.</summary>
    public SceneObject? ad;

    /// <summary>The coin icon, shown when the balance covers the price.</summary>
    public SceneObject? coin;

    public Label? txtCoin;

    public Label? txtLevel;

    public Label? txtAd;

    public void OnBtnClick() { }
}
