using SketchArena.Engine;

namespace SketchArena.Content.Registration;

/// <summary>The interface sprites, each stored at "UI/Sprites/" + its name.</summary>
public static class UiArt
{
    public const string Folder = "UI/Sprites";

    // Sliced panels and buttons.
    public const string Panel = "panel";
    public const string PanelHeader = "panel_header";
    public const string ButtonGreen = "button_green";
    public const string ButtonOrange = "button_orange";
    public const string ButtonBlue = "button_blue";
    public const string ButtonRed = "button_red";
    public const string ButtonPurple = "button_purple";
    public const string ButtonGrey = "button_grey";
    public const string ButtonRound = "button_round";
    public const string Pill = "pill";
    public const string BarBack = "bar_back";
    public const string BarFill = "bar_fill";
    public const string ToggleOn = "toggle_on";
    public const string ToggleOff = "toggle_off";
    public const string Ribbon = "ribbon";

    // Level strip cells.
    public const string CellNormal = "cell_normal";
    public const string CellSelect = "cell_select";
    public const string CellBoss = "cell_boss";
    public const string Check = "check";

    // Icons.
    public const string Coin = "coin";
    public const string AdBadge = "ad_badge";
    public const string IconSettings = "icon_settings";
    public const string IconReroll = "icon_reroll";
    public const string IconSword = "icon_sword";
    public const string IconBoot = "icon_boot";
    public const string IconArrowLeft = "icon_arrow_left";
    public const string IconArrowRight = "icon_arrow_right";
    public const string IconHand = "icon_hand";
    public const string IconMusic = "icon_music";
    public const string IconSound = "icon_sound";
    public const string IconVibrate = "icon_vibrate";
    public const string IconLanguage = "icon_language";
    public const string IconClose = "icon_close";
    public const string IconDocument = "icon_document";
    public const string IconShield = "icon_shield";
    public const string IconDeveloper = "icon_developer";
    public const string Star = "star";
    public const string Skull = "skull";

    // Pictures.
    public const string BossTip = "boss_tip";
    public const string Wheel = "wheel";
    public const string Needle = "needle";
    public const string Logo = "logo";
    public const string Glow = "glow";

    /// <summary>The resource path of a sprite named here.</summary>
    public static string Path(string name) => Folder + "/" + name;

    /// <summary>Registers the sprites.</summary>
    public static void Register(EngineRuntime runtime) { }
}
