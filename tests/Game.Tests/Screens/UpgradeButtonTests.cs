/*
 * Checks the attack and speed upgrade buttons against a headless game: their price, the choice
 * between the coin form and the video form, and what a click changes. A test calls Start first,
 * because the other helpers read the world it stores, then sets any level, then calls Button,
 * whose single frame makes the button read that state. After a click the tests compare coin and
 * level directly, and step another frame before reading the labels again through Form. Dispose
 * ends the world each test started.
 */
using SketchArena.Engine;
using SketchArena.Game.Gameplay;
using SketchArena.Game.Screens;
using SketchArena.Game.Tests.SdkBridge;
using SketchArena.Platform.Sdk;
using SdkTarget = SketchArena.Game.SdkBridge.Platform;

namespace SketchArena.Game.Tests.Screens;

public sealed class UpgradeButtonTests : IDisposable
{
    public const string Attack = "attack";
    public const string Speed = "speed";

    private BridgeWorld? _world;

    public void Dispose() => _world?.Dispose();

    private GameManager State => _world!.State;

    /// <summary>
    /// The balance goes in before any button exists, so the first refresh in Button already sees
    /// it. The world is kept in the field for State, Button and Dispose.
    /// </summary>
    private BridgeWorld Start(float balance, SdkTarget platform = SdkTarget.GooglePlay)
    {
        _world = new BridgeWorld(platform);
        _world.State.coin = balance;
        return _world;
    }

    /// <summary>A button with its badge, coin icon and three labels, refreshed once.</summary>
    private UpgradeButton Button(string kind)
    {
        var root = SceneObject.Create("Btn_" + kind, isRect: true);
        var ad = Child("Ad", root);
        var coin = Child("Coin", root);
        var txtCoin = Child("TxtCoin", root).AddComponent<Label>();
        var txtLevel = Child("TxtLevel", root).AddComponent<Label>();
        var txtAd = Child("TxtAd", root).AddComponent<Label>();
        // Starts as a text that is no number, so a price found here later must have been written
        // by the button.
        txtCoin.Text = "price";
        UpgradeButton button = kind == Attack ? root.AddComponent<BtnUpgradeAttack>() : root.AddComponent<BtnUpgradeSpeed>();
        (button.ad, button.coin, button.txtCoin, button.txtLevel, button.txtAd) = (ad, coin, txtCoin, txtLevel, txtAd);
        // The refresh happens in this frame. Coin or level changed afterwards shows on the button
        // only after another step.
        _world!.Host.StepFrame();
        return button;
    }

    private static SceneObject Child(string name, SceneObject parent)
    {
        var obj = new SceneObject(name, isRect: true);
        obj.SetParent(parent, keepWorld: false);
        return obj;
    }

    private float Level(string kind) => kind == Attack ? State.attackLevel : State.speedLevel;

    private void SetLevel(string kind, float level)
    {
        if (kind == Attack)
        {
            State.attackLevel = level;
        }
        else
        {
            State.speedLevel = level;
        }
    }

    /// <summary>"coin PRICE" or "ad", with the level label, after checking the two forms' parts agree.</summary>
    private static string Form(UpgradeButton button)
    {
        // The advert object decides the form, and the other three parts must follow it: the video
        // label is active with it, the coin icon and price label are active without it.
        var advert = button.ad!.ActiveSelf;
        Assert.Equal(advert, button.txtAd!.Owner.ActiveSelf);
        Assert.Equal(!advert, button.coin!.ActiveSelf);
        Assert.Equal(!advert, button.txtCoin!.Owner.ActiveSelf);
        return $"{button.txtLevel!.Text} {(advert ? "ad" : "coin " + button.txtCoin.Text)}";
    }

    /// <summary>
    /// The balance may equal the price: at level 1 exactly 100 coins give the coin form and 99 give
    /// the video form. At level 3 the price is 3 * 100 = 300, so 250 is short.
    /// </summary>
    [Theory]
    [InlineData(Attack, 1f, 100f, "Lv1 coin 100")]
    [InlineData(Speed, 1f, 99f, "Lv1 ad")]
    [InlineData(Attack, 3f, 250f, "Lv3 ad")]
    [InlineData(Speed, 3f, 300f, "Lv3 coin 300")]
    [InlineData(Attack, 2f, 1000f, "Lv2 coin 200")]
    [InlineData(Speed, 12f, 5000f, "Lv12 coin 1200")]
    public void The_price_is_100_coins_per_level_and_a_short_balance_offers_a_video_instead(string kind, float level, float balance, string form)
    {
        Start(balance);
        SetLevel(kind, level);

        var button = Button(kind);

        Assert.Equal(form, Form(button));
        Assert.Equal(level * 100f, button.Price);
    }

    [Theory]
    [InlineData(Attack)]
    [InlineData(Speed)]
    public void Paying_the_whole_balance_raises_the_level_and_the_next_frame_shows_the_video_form(string kind)
    {
        var world = Start(100f);
        var button = Button(kind);

        button.OnBtnClick();
        // Coin and level change inside the click, before any frame: 100 - 100 = 0 and level 1
        // becomes 2.
        Assert.Equal((0f, 2f), (State.coin, Level(kind)));
        world.Host.StepFrame();

        Assert.Equal("Lv2 ad", Form(button));
        // The video form leaves the hidden price label alone, so it still holds the old 100
        // although level 2 costs 200.
        Assert.Equal("100", button.txtCoin!.Text);
    }

    [Theory]
    [InlineData(Attack, AdSdkNames.Success, 2f)]
    [InlineData(Speed, AdSdkNames.Success, 2f)]
    [InlineData(Attack, AdSdkNames.Fail, 1f)]
    public void A_short_balance_raises_the_level_only_when_the_video_succeeds(string kind, string status, float level)
    {
        var world = Start(99f);
        var button = Button(kind);

        button.OnBtnClick();
        // Asking for the video must not raise the level yet; that waits for the answer delivered
        // below.
        Assert.Equal(1f, Level(kind));
        world.Scripted!.AnswerVideo(status);
        world.Deliver();

        Assert.Equal((99f, level), (State.coin, Level(kind)));
        // The reward goes to the clicked upgrade alone; the other one stays at level 1.
        Assert.Equal(1f, kind == Attack ? State.speedLevel : State.attackLevel);
    }

    [Fact]
    public void Without_an_SDK_the_video_form_raises_the_level_at_once()
    {
        Start(50f, SdkTarget.NoAD);
        var button = Button(Speed);

        button.OnBtnClick();

        // The video form costs no coins: the 50 stay, and no frame or answer is needed for level
        // 2.
        Assert.Equal((50f, 2f), (State.coin, State.speedLevel));
    }

    /// <summary>
    /// Both buttons draw on one balance. Attack takes 100 of the 150, and the remaining 50 is below
    /// speed's 100 and attack's new 200, so both turn to the video form at the next frame.
    /// </summary>
    [Fact]
    public void Buying_one_upgrade_can_turn_the_other_button_to_its_video_form()
    {
        var world = Start(150f);
        var attack = Button(Attack);
        var speed = Button(Speed);
        Assert.Equal("Lv1 coin 100", Form(speed));

        attack.OnBtnClick();
        world.Host.StepFrame();

        Assert.Equal("Lv1 ad", Form(speed));
        Assert.Equal("Lv2 ad", Form(attack));
        Assert.Equal(50f, State.coin);
    }

    [Fact]
    public void A_click_pays_in_the_form_the_last_refresh_showed()
    {
        var world = Start(100f);
        var button = Button(Attack);
        // No frame follows this change, so the button still stands in its coin form with too few
        // coins.
        State.coin = 10f;

        button.OnBtnClick();

        // The click takes the coin path, cannot cover 100 and changes nothing. It does not fall
        // back to asking for a video either.
        Assert.Equal((10f, 1f), (State.coin, State.attackLevel));
        Assert.DoesNotContain("ShowVideo()", world.SdkCalls);
    }
}
