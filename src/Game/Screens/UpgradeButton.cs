using System.Globalization;
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Tables;

namespace SketchArena.Game.Screens;

/// <summary>
/// A draw-screen button that sells one more level of an upgrade for the run: 100 coins times the
/// current level, or a rewarded video when the balance is short. Refreshed when it starts and every
/// frame; a click pays in the form the latest refresh showed.
/// </summary>
public abstract class UpgradeButton : Component
{
    /// <summary>The advert badge, shown when the price is beyond the balance.</summary>
    public SceneObject? ad;

    /// <summary>The coin icon, shown when the balance covers the price.</summary>
    public SceneObject? coin;

    /// <summary>The price label; its object is shown and hidden with <see cref="coin"/>.</summary>
    public Label? txtCoin;

    /// <summary>The level label, "Lv" and the level.</summary>
    public Label? txtLevel;

    /// <summary>The advert caption; its object is shown and hidden with <see cref="ad"/>.</summary>
    public Label? txtAd;

    private float price = 100;

    private float _levelShown = float.NaN;
    private float _priceShown = float.NaN;

    /// <summary>The price the latest refresh worked out, in coins.</summary>
    public float Price => price;

    /// <summary>The upgrade level this button sells, read from and raised on the game state.</summary>
    protected abstract float Level { get; }

    /// <summary>The answer to a click, shared by every button of the class: true raises the level by one.</summary>
    protected abstract Action<bool> Paid { get; }

    /// <summary>A shared answer to clicks that applies <paramref name="raise"/> to the game state when the cost was paid.</summary>
    protected static Action<bool> RaiseWhenPaid(Action<GameManager> raise) => paid =>
    {
        if (paid)
        {
            raise(GameManager.I);
        }
    };

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>Writes the level, works out the price and shows the coin form when the balance covers it, else the advert form.</summary>
    public void Refresh()
    {
        var level = Level;
        if (txtLevel != null && level != _levelShown)
        {
            // Written only on a change, so an idle frame makes no new strings.
            txtLevel.Text = "Lv" + level.ToString(CultureInfo.InvariantCulture);
            _levelShown = level;
        }
        price = (level - 1) * 100 + 100;
        var forAdvert = price > GameManager.I.coin;
        ad?.SetActive(forAdvert);
        txtAd?.Owner.SetActive(forAdvert);
        coin?.SetActive(!forAdvert);
        txtCoin?.Owner.SetActive(!forAdvert);
        if (!forAdvert && txtCoin != null && price != _priceShown)
        {
            txtCoin.Text = price.ToString(CultureInfo.InvariantCulture);
            _priceShown = price;
        }
    }

    /// <summary>Asks the game state to settle the price, a rewarded video when the badge shows; on success the level rises by one.</summary>
    public void OnBtnClick()
    {
        var cost = ad is { ActiveSelf: true }
            ? new UnlockDb(UnlockType.Ad, 0, 1)
            : new UnlockDb(UnlockType.Coin, 0, price);
        GameManager.I.Unlock(cost, Paid);
    }
}
