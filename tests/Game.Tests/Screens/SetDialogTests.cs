/*
 * Checks the settings dialog by tapping it in a SettingsWorld and reading the effects from the
 * audio and device managers. The three switches are addressed by index, and Services turns the
 * managers' flags into the same on or off sense as the switches, so both sides can be compared
 * directly. Further tests cover the buttons that open the language dialog or a web page, the
 * failure of the browser launch, and the translation of the captions while the dialog is open.
 */
using SketchArena.Content.Dialogs;
using SketchArena.Engine;
using SketchArena.Game.Framework;
using SketchArena.Game.Screens;
using SketchArena.Game.Tests.Support;
using SketchArena.Platform.Localisation;

namespace SketchArena.Game.Tests.Screens;

/// <summary>The settings dialog of the game, opened over the framework and pressed as a player would.</summary>
public sealed class SetDialogTests
{
    /// <summary>
    /// The order music, sound, vibration is shared with Services, SwitchStates and the index
    /// parameter of the theories, so it must change in all of them together.
    /// </summary>
    private static readonly string[] Switches = ["Music/Toggle", "Sound/Toggle", "Vibrate/Toggle"];

    private readonly SettingsWorld _world = new();

    private AudioManager Sound => AudioManager.I!;

    private DeviceManager Device => DeviceManager.I!;

    /// <summary>
    /// Relies on the music source being the first AudioSource on the manager's object.
    /// </summary>
    private AudioSource Music => Sound.Owner.GetComponents<AudioSource>()[0];

    /// <summary>
    /// The audio flags say muted while the switch says on, so they are inverted here; the vibration
    /// flag already has the switch's sense.
    /// </summary>
    private (bool Music, bool Sound, bool Vibrate) Services => (!Sound.musicMuted, !Sound.effectMuted, Device.vibrateEnable);

    private static bool[] SwitchStates(SceneObject dialog) =>
        [.. Switches.Select(path => dialog.FindPath(path)!.GetComponent<Toggle>()!.IsOn)];

    /// <summary>
    /// Two states for each of three switches give eight cases, so a switch wired to another's
    /// setting shows up in some of them.
    /// </summary>
    public static TheoryData<bool, bool, bool> Combinations()
    {
        var data = new TheoryData<bool, bool, bool>();
        foreach (var music in new[] { true, false })
        {
            foreach (var sound in new[] { true, false })
            {
                foreach (var vibrate in new[] { true, false })
                {
                    data.Add(music, sound, vibrate);
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Combinations))]
    public void Opening_shows_each_switch_as_the_run_has_it_and_changes_nothing(bool music, bool sound, bool vibrate)
    {
        // A tune is played before the flags are set, so there is something that opening the dialog
        // could wrongly stop or restart.
        Sound.PlayMusic(SettingsWorld.Tune);
        Sound.musicMuted = !music;
        Sound.effectMuted = !sound;
        Device.vibrateEnable = vibrate;
        // Taken after the flags are set, and copied to a list so that later plays or stops can't
        // change it. Only what the opening itself causes would make the comparison fail.
        var before = _world.Audio.PlaysAndStopsOf(Music).ToList();

        var dialog = _world.Open(SetDialogTemplate.Path);

        Assert.Equal([music, sound, vibrate], SwitchStates(dialog));
        Assert.Equal((music, sound, vibrate), Services);
        Assert.Equal(before, _world.Audio.PlaysAndStopsOf(Music));
        Assert.Empty(_world.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_switch_turns_its_setting_off_and_on_again(int which)
    {
        var dialog = _world.Open(SetDialogTemplate.Path);
        // A local function and not a variable, because the setting has to be read again after each
        // tap.
        bool Setting() => new[] { Services.Music, Services.Sound, Services.Vibrate }[which];

        _world.Tap(dialog, Switches[which]);
        Assert.False(Setting());
        // The two untouched switches must remain on: for index 1 the expected states are true,
        // false, true.
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i != which)], SwitchStates(dialog));

        _world.Tap(dialog, Switches[which]);
        Assert.True(Setting());
        Assert.Equal((true, true, true), Services);
    }

    /// <summary>
    /// Two taps give two clicks for music and vibration. The sound switch gives one, because the
    /// tap that mutes effects makes no click and the tap that restores them does.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_switch_clicks_like_a_button_except_the_sound_switch_turning_the_sound_off(int which, int clicks)
    {
        var dialog = _world.Open(SetDialogTemplate.Path);

        _world.Tap(dialog, Switches[which]);
        _world.Tap(dialog, Switches[which]);

        Assert.Equal(clicks, _world.Clicks);
    }

    /// <summary>
    /// The log must show the same tune played a second time after the stop, so switching on has to
    /// remember what was playing.
    /// </summary>
    [Fact]
    public void Music_switched_off_stops_the_tune_and_switched_on_plays_it_again()
    {
        Sound.PlayMusic(SettingsWorld.Tune);
        var dialog = _world.Open(SetDialogTemplate.Path);

        _world.Tap(dialog, "Music/Toggle");
        _world.Tap(dialog, "Music/Toggle");

        Assert.Equal(["play 绘画背景bgm 1 loop", "stop", "play 绘画背景bgm 1 loop"], _world.Audio.PlaysAndStopsOf(Music));
    }

    [Fact]
    public void The_language_button_opens_the_language_dialog_over_the_settings_which_stay_open()
    {
        var settings = _world.Open(SetDialogTemplate.Path);

        _world.Tap(settings, "BtnLanguage");
        // The button only starts the opening, so frames are stepped before the new dialog is
        // looked up and tapped.
        _world.Host.Step(20);

        Assert.True(DialogManager.I!.IsOpen(SetDialogTemplate.Path));
        Assert.True(DialogManager.I.IsOpen(LanguaceDialogTemplate.Path));
        var language = DialogManager.I.Owner.FindChild("LanguaceDialog")!;

        _world.Tap(language, "BtnClose");

        Assert.False(DialogManager.I.IsOpen(LanguaceDialogTemplate.Path));
        Assert.True(DialogManager.I.IsOpen(SetDialogTemplate.Path));
    }

    [Fact]
    public void The_close_button_closes_the_settings_dialog()
    {
        var dialog = _world.Open(SetDialogTemplate.Path);

        _world.Tap(dialog, "BtnClose");

        Assert.False(DialogManager.I!.IsOpen());
    }

    /// <summary>
    /// The address is compared as a whole, so the percent-escaped path in the first row has to
    /// reach the launcher unaltered.
    /// </summary>
    [Theory]
    [InlineData("BtnUserAgreement", "https://sketch-arena.example.com/view/userlicenseserviceagreement/%E9%A6%96%E9%A1%B5")]
    [InlineData("BtnPrivacyPolicy", "https://sketch-arena.example.com/privacy-policy")]
    public void A_page_button_opens_exactly_its_fixed_https_address(string button, string address)
    {
        var dialog = _world.Open(SetDialogTemplate.Path);

        _world.Tap(dialog, button);

        // The cast works because a world made without a launcher argument uses the recording one.
        Assert.Equal([address], ((RecordingUrlLauncher)_world.Launcher).Opened);
        Assert.Empty(Toasts());
    }

    /// <summary>
    /// Throws the exception type that .NET raises when a process can't be started, so the dialog's
    /// error path runs without a real browser.
    /// </summary>
    private sealed class NoBrowser : IUrlLauncher
    {
        public void Launch(string url) => throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
    }

    [Theory]
    [InlineData(Languages.English, "The page could not be opened")]
    [InlineData(Languages.ChineseSimplified, "无法打开网页")]
    public void A_page_that_cannot_be_opened_is_logged_and_told_in_a_toast_in_the_players_language(string language, string toast)
    {
        // Needs its own world, because the language and the launcher are given at construction.
        var world = new SettingsWorld(language, new NoBrowser());
        DialogManager.I!.Open(SetDialogTemplate.Path);
        world.Host.Step(20);
        var dialog = DialogManager.I.Owner.FindChild("SetDialog")!;

        world.Tap(dialog, "BtnPrivacyPolicy");

        // One log line has to carry both the address and the system's message; two separate lines
        // would not satisfy this predicate.
        Assert.Contains(world.Errors, e => e.Contains(SetDialog.PrivacyPolicyUrl) && e.Contains("No such file"));
        Assert.Equal([toast], Toasts());
        Assert.True(DialogManager.I.IsOpen(SetDialogTemplate.Path), "the dialog stays open");
    }

    [Fact]
    public void Titles_and_captions_follow_a_change_of_language_at_once()
    {
        var dialog = _world.Open(SetDialogTemplate.Path);
        Assert.Equal(["Settings", "Music", "Sound", "Vibration", "Language", "User Agreement", "Privacy Policy"],
            SettingsWorld.LocalisedTexts(dialog));

        // The language is changed on the service and not through a dialog, so the open dialog must
        // react to the change itself.
        _world.Language.SetLanguage(Languages.ChineseTraditional);

        Assert.Equal(["設定", "音樂", "音效", "震動", "語言", "使用者協議", "隱私權政策"], SettingsWorld.LocalisedTexts(dialog));
    }

    /// <summary>
    /// Collects the label texts under the message manager. An empty list therefore means that no
    /// toast is present.
    /// </summary>
    private static List<string> Toasts() =>
        MessageManager.I!.Owner.GetComponentsInChildren<Label>().Select(l => l.Text).ToList();
}
