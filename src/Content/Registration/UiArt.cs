using System.Buffers.Binary;
using System.Numerics;
using System.Text.Json;
using SketchArena.Engine;

namespace SketchArena.Content.Registration;

/// <summary>
/// The interface sprites, each stored at "UI/Sprites/" + its name. Their pictures are drawn by tools/UiArt
/// into Resources/UI (one PNG per sprite beside its SVG source) with a list, sprites.json, of each
/// sprite's 9-slice border and pivot.
/// </summary>
public static class UiArt
{
    public const string Folder = "UI/Sprites";

    /// <summary>The sprite list written by the art tool, in the pictures' folder.</summary>
    public const string ManifestFile = "sprites.json";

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
    /// <summary>A red plate with a skull at each end; its middle is left for the tip's text.</summary>
    public const string BossTip = "boss_tip";
    /// <summary>
    /// The half wheel of multipliers: five sectors ×2, ×3, ×5, ×3, ×2 from left to right, bounded at −64°, −22°,
    /// 22° and 64° from straight up over −90° to 90°. Its pivot is the circle's centre, on its flat bottom edge.
    /// </summary>
    public const string Wheel = "wheel";
    /// <summary>The wheel's pointer: straight up at rotation 0, pivot at its hub (place it on the wheel's pivot).</summary>
    public const string Needle = "needle";
    public const string Logo = "logo";
    /// <summary>A soft warm glow without outline, to set behind a prize.</summary>
    public const string Glow = "glow";

    /// <summary>Every name above: each is drawn by the art tool and registered.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        Panel, PanelHeader, ButtonGreen, ButtonOrange, ButtonBlue, ButtonRed, ButtonPurple, ButtonGrey, ButtonRound,
        Pill, BarBack, BarFill, ToggleOn, ToggleOff, Ribbon,
        CellNormal, CellSelect, CellBoss, Check,
        Coin, AdBadge, IconSettings, IconReroll, IconSword, IconBoot, IconArrowLeft, IconArrowRight, IconHand,
        IconMusic, IconSound, IconVibrate, IconLanguage, IconClose, IconDocument, IconShield, IconDeveloper, Star, Skull,
        BossTip, Wheel, Needle, Logo, Glow,
    ];

    /// <summary>The resource path of a sprite named here.</summary>
    public static string Path(string name) => Folder + "/" + name;

    /// <summary>The sprite of a name here, or null when it is not registered (its file was missing).</summary>
    public static Sprite? Load(string name) => Assets.Load<Sprite>(Path(name));

    /// <summary>
    /// Registers the sprites of Resources/UI. A sprite whose picture is missing or unreadable, or that the
    /// list lacks, is left out with an error line (images without it draw their plain colour).
    /// </summary>
    public static void Register(EngineRuntime runtime) =>
        Register(runtime.Assets, runtime.Log, System.IO.Path.Combine(ContentFolder.Resources, "UI"));

    /// <summary>Registers the sprites whose pictures and list lie in <paramref name="folder"/>.</summary>
    public static void Register(AssetRegistry assets, Logger log, string folder)
    {
        var entries = ReadManifest(System.IO.Path.Combine(folder, ManifestFile), log);
        foreach (var name in Names.Concat(entries.Keys.Except(Names, StringComparer.Ordinal)))
        {
            if (!entries.TryGetValue(name, out var entry))
            {
                log.Error($"UI sprite \"{name}\" is not in {ManifestFile}; it is not registered");
                continue;
            }
            var file = System.IO.Path.Combine(folder, name + ".png");
            if (ReadPngSize(file, log) is not { } size)
            {
                continue;
            }
            assets.Register(Path(name), new Sprite(name, file, size.Width, size.Height)
            {
                Border = FittedBorder(name, entry.Border, size, log),
                Pivot = entry.Pivot,
            });
        }
    }

    private readonly record struct Entry(SpriteBorder Border, Vector2 Pivot);

    private static Dictionary<string, Entry> ReadManifest(string file, Logger log)
    {
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var sprite in document.RootElement.GetProperty("sprites").EnumerateArray())
            {
                var b = sprite.GetProperty("border");
                var p = sprite.GetProperty("pivot");
                entries[sprite.GetProperty("name").GetString() ?? ""] = new Entry(
                    new SpriteBorder(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle()),
                    new Vector2(p[0].GetSingle(), p[1].GetSingle()));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            log.Error($"The UI sprite list {file} is not read ({exception.Message}); no UI sprites are registered");
            entries.Clear();
        }
        return entries;
    }

    private static SpriteBorder FittedBorder(string name, SpriteBorder border, (int Width, int Height) size, Logger log)
    {
        if (border.Left < 0 || border.Right < 0 || border.Bottom < 0 || border.Top < 0
            || border.Left + border.Right >= size.Width || border.Bottom + border.Top >= size.Height)
        {
            log.Error($"UI sprite \"{name}\" has a border {border} that does not fit its {size.Width} × {size.Height} picture; it is drawn unsliced");
            return SpriteBorder.None;
        }
        return border;
    }

    /// <summary>The width and height from a PNG's header, or null with an error line when it is missing or not a PNG.</summary>
    private static (int Width, int Height)? ReadPngSize(string file, Logger log)
    {
        ReadOnlySpan<byte> signature = [137, 80, 78, 71, 13, 10, 26, 10];
        var header = new byte[24];
        int read;
        try
        {
            using var stream = File.OpenRead(file);
            read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Error($"UI sprite picture {file} is not read ({exception.Message}); it is not registered");
            return null;
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20));
        if (read < header.Length || !header.AsSpan(0, 8).SequenceEqual(signature) || width <= 0 || height <= 0)
        {
            log.Error($"UI sprite picture {file} is not a PNG; it is not registered");
            return null;
        }
        return (width, height);
    }
}
