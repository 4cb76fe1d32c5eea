using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Screens;

/// <summary>
/// The settings dialog: music, sound-effect and vibration switches for the run (none is stored), the
/// language dialog, and the user-agreement and privacy-policy pages. Its handlers are bound in the template.
/// </summary>
public sealed class SetDialog : BasicDialog
{
    /// <summary>The user agreement, a fixed address of the build; its path is already percent-encoded and is passed as it is.</summary>
    public const string UserAgreementUrl = "https://sketch-arena.example.com/view/userlicenseserviceagreement/%E9%A6%96%E9%A1%B5";

    /// <summary>The privacy policy, a fixed address of the build.</summary>
    public const string PrivacyPolicyUrl = "https://sketch-arena.example.com/privacy-policy";

    /// <summary>The toast shown when a page cannot be opened.</summary>
    public const string PageFailedTerm = "PageOpenFailed";

    /// <summary>On = music plays.</summary>
    public Toggle? toggleMusic;

    /// <summary>On = sound effects play.</summary>
    public Toggle? toggleSound;

    /// <summary>On = vibration allowed.</summary>
    public Toggle? toggleVibrate;

    /// <summary>
    /// Sets the switches from the services. A switch that changes fires its bound handler, which writes back
    /// the state it was just set from; with the template's switches on, as every run starts, nothing fires.
    /// </summary>
    protected override void Start()
    {
        if (toggleMusic != null && AudioManager.I is { } audio)
        {
            toggleMusic.IsOn = !audio.musicMuted;
        }
        if (toggleSound != null && AudioManager.I is { } effects)
        {
            toggleSound.IsOn = !effects.effectMuted;
        }
        if (toggleVibrate != null && DeviceManager.I is { } device)
        {
            toggleVibrate.IsOn = device.vibrateEnable;
        }
    }

    public void OnToggleMusic()
    {
        if (toggleMusic != null && AudioManager.I is { } audio)
        {
            audio.musicMuted = !toggleMusic.IsOn;
        }
    }

    public void OnToggleSound()
    {
        if (toggleSound != null && AudioManager.I is { } audio)
        {
            audio.effectMuted = !toggleSound.IsOn;
        }
    }

    public void OnToggleVibrate()
    {
        if (toggleVibrate != null && DeviceManager.I is { } device)
        {
            device.vibrateEnable = toggleVibrate.IsOn;
        }
    }

    /// <summary>Opens the language dialog over this one, which stays open.</summary>
    public void OnBtnLanguace() => DialogManager.I?.Open("UI/Dialog/LanguaceDialog", false, "", null);

    public void OnBtnUserAgreement() => OpenPage(UserAgreementUrl);

    public void OnBtnPrivacyPolicy() => OpenPage(PrivacyPolicyUrl);

    public void OnBtnClose() => Close();

    // The engine's opener starts the browser without a shell and logs a refusal or failure; the player gets a toast.
    private static void OpenPage(string url)
    {
        if (!App.OpenWebPage(url))
        {
            Fw.Msg(Localiser.IsInstalled ? Localiser.Translate(PageFailedTerm) : PageFailedTerm);
        }
    }
}
