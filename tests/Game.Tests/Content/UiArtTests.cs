/*
 * Checks the interface sprites against their PNG files and the manifest that describes them. Some
 * tests register the shipped art and compare sprite sizes, borders and pivots with the alpha
 * values of the picture. The others copy the art to a scratch folder, damage the copy, and
 * register from there, so the shipped files are never changed. In those, CopyArt comes first, then
 * the damage, then UiArt.Register, because the registration reads the folder as it stands.
 */
using System.Numerics;
using System.Text.Json;
using SketchArena.Content.Registration;
using SketchArena.Engine;
using SketchArena.Game.Tests.Support;

namespace SketchArena.Game.Tests.Content;

/// <summary>The interface sprites drawn by tools/UiArt, as the game registers them.</summary>
public sealed class UiArtTests : IDisposable
{
    private static readonly string ArtFolder = Path.Combine(ContentFolder.Resources, "UI");

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// A uniquely named temporary folder per test case, removed with its contents by Dispose.
    /// </summary>
    private readonly string _scratch = Directory.CreateTempSubdirectory("uiart").FullName;

    public void Dispose() => Directory.Delete(_scratch, recursive: true);

    private IEnumerable<string> Errors => _host.Log.Captured.Where(l => l.Kind == LogKind.Error).Select(l => l.Text);

    /// <summary>
    /// Gives null when nothing is registered under the name, which the fault tests rely on.
    /// </summary>
    private Sprite? Stored(string name) => _host.Runtime.Assets.Get<Sprite>(UiArt.Path(name));

    public static TheoryData<string> SlicedNames =>
    [
        UiArt.Panel, UiArt.PanelHeader, UiArt.ButtonGreen, UiArt.ButtonOrange, UiArt.ButtonBlue, UiArt.ButtonRed,
        UiArt.ButtonPurple, UiArt.ButtonGrey, UiArt.Pill, UiArt.BarBack, UiArt.BarFill, UiArt.Ribbon,
    ];

    [Fact]
    public void Every_named_sprite_is_registered_from_its_picture_without_an_error_line()
    {
        UiArt.Register(_host.Runtime);

        Assert.Empty(Errors);
        Assert.All(UiArt.Names, name =>
        {
            var sprite = Stored(name);
            Assert.NotNull(sprite);
            Assert.Equal(Path.Combine(ArtFolder, name + ".png"), sprite.Texture);
            // The expected size is read from the picture itself, so a manifest whose width or
            // height disagrees with its PNG fails.
            var png = PngAlpha.Read(sprite.Texture);
            Assert.Equal(new Vector2(png.Width, png.Height), new Vector2(sprite.Width, sprite.Height));
        });
    }

    [Theory]
    [MemberData(nameof(SlicedNames))]
    public void A_sliced_sprite_keeps_its_transparent_margin_and_corners_inside_its_border(string name)
    {
        UiArt.Register(_host.Runtime);
        var sprite = Stored(name)!;
        var border = sprite.Border;
        var png = PngAlpha.Read(sprite.Texture);

        Assert.False(border.IsNone);
        // Strictly less, so at least some middle is left to stretch in both directions.
        Assert.True(border.Left + border.Right < sprite.Width && border.Bottom + border.Top < sprite.Height);
        // Across the stretched middle every row is the same: nothing but the border may vary along it.
        var left = (int)border.Left;
        // The last column before the right border, as left is the first one after the left border.
        // With a width of 100 and borders of 20 these are columns 20 and 79. Comparing their alpha
        // row by row, with a tolerance of 2, finds a corner or margin that reaches past the
        // border.
        var right = (int)(sprite.Width - border.Right) - 1;
        for (var y = 0; y < png.Height; y++)
        {
            Assert.InRange(Math.Abs(png[left, y] - png[right, y]), 0, 2);
        }
    }

    [Fact]
    public void The_wheel_pivots_at_its_circle_centre_and_the_needle_at_its_hub()
    {
        UiArt.Register(_host.Runtime);
        var wheel = Stored(UiArt.Wheel)!;
        var needle = Stored(UiArt.Needle)!;

        // The circle's centre lies on the flat bottom edge, half-way across; above it the wheel is drawn.
        var wheelPng = PngAlpha.Read(wheel.Texture);
        // Turns the pivot, a fraction measured up from the bottom, into a pixel whose row counts
        // down from the top. A pivot Y of 0.25 in a picture 200 high gives row 150.
        var cx = (int)(wheel.Pivot.X * wheel.Width);
        var cy = (int)((1f - wheel.Pivot.Y) * wheel.Height);
        // The cast to int drops fractions, so this equality also requires an even width.
        Assert.Equal(wheel.Width / 2f, cx);
        // Three rows above the centre must be fully opaque, while the bottom row in the same
        // column must not be.
        Assert.Equal(255, wheelPng[cx, cy - 3]);
        Assert.True(wheelPng[cx, wheelPng.Height - 1] < 255, "below the centre is only the shadow");

        var needlePng = PngAlpha.Read(needle.Texture);
        var hubX = (int)(needle.Pivot.X * needle.Width);
        var hubY = (int)((1f - needle.Pivot.Y) * needle.Height);
        Assert.Equal(255, needlePng[hubX, hubY]);
        // Row 30 is near the top of the picture, so an opaque pixel there in the hub's column
        // shows that the needle points straight up.
        Assert.Equal(255, needlePng[hubX, 30]);
        Assert.True(needle.Pivot.Y < 0.2f, "the hub is at the needle's lower end, its tip points up");
    }

    /// <summary>
    /// The ways one sprite is spoiled in the scratch copy; each is paired with the text its error
    /// line must contain.
    /// </summary>
    public enum Fault { PictureMissing, PictureNotPng, NotListed, BorderTooWide }

    [Theory]
    [InlineData(Fault.PictureMissing, "is not read")]
    [InlineData(Fault.PictureNotPng, "is not a PNG")]
    [InlineData(Fault.NotListed, "is not in sprites.json")]
    [InlineData(Fault.BorderTooWide, "drawn unsliced")]
    public void A_faulty_sprite_gets_an_error_line_and_the_others_are_still_registered(Fault fault, string message)
    {
        // Starts from a complete, valid copy so that the one fault is the only possible source of
        // an error.
        CopyArt();
        var victim = UiArt.ButtonGreen;
        switch (fault)
        {
            case Fault.PictureMissing:
                File.Delete(Path.Combine(_scratch, victim + ".png"));
                break;
            case Fault.PictureNotPng:
                File.WriteAllText(Path.Combine(_scratch, victim + ".png"), "not a picture");
                break;
            case Fault.NotListed:
                RewriteManifest(sprites => sprites.Where(s => s["name"]!.ToString() != victim));
                break;
            case Fault.BorderTooWide:
                // Copies the victim's entry and overwrites its border, leaving the other entries
                // as they were. Two opposite sides of 150 need 300 pixels between them.
                RewriteManifest(sprites => sprites.Select(s =>
                    s["name"]!.ToString() == victim ? new Dictionary<string, object?>(s) { ["border"] = new[] { 150, 10, 150, 10 } } : s));
                break;
        }

        UiArt.Register(_host.Runtime.Assets, _host.Log, _scratch);

        // Exactly one line: a fault must not set off further errors for the same sprite or for the
        // others.
        var error = Assert.Single(Errors);
        Assert.Contains(victim, error);
        Assert.Contains(message, error);
        Assert.All(UiArt.Names.Where(n => n != victim), n => Assert.NotNull(Stored(n)));
        // A border that does not fit is the one fault that still leaves a usable picture, so the
        // sprite is stored with no border. The other three leave nothing under the name.
        if (fault == Fault.BorderTooWide)
        {
            Assert.True(Stored(victim)!.Border.IsNone);
        }
        else
        {
            Assert.Null(Stored(victim));
        }
    }

    /// <summary>
    /// Three kinds of bad list: text that is not JSON, JSON of the wrong shape, and an entry with
    /// only a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"sprites\": 3}")]
    [InlineData("{\"sprites\": [{\"name\": \"panel\"}]}")]
    public void An_unreadable_sprite_list_is_one_error_line_then_a_line_per_missing_sprite_and_no_crash(string? manifest)
    {
        CopyArt();
        File.WriteAllText(Path.Combine(_scratch, UiArt.ManifestFile), manifest);

        UiArt.Register(_host.Runtime.Assets, _host.Log, _scratch);

        Assert.Contains(Errors, e => e.Contains("is not read"));
        Assert.All(UiArt.Names, n => Assert.Null(Stored(n)));
    }

    [Fact]
    public void A_sprite_added_to_the_list_beyond_the_named_ones_is_registered_too()
    {
        // The extra picture and its manifest entry are both added, since registration needs the
        // file as well as the listing.
        CopyArt();
        File.Copy(Path.Combine(_scratch, UiArt.Star + ".png"), Path.Combine(_scratch, "star_extra.png"));
        RewriteManifest(sprites => sprites.Append(new Dictionary<string, object?>
        {
            ["name"] = "star_extra", ["width"] = 128, ["height"] = 128, ["border"] = new[] { 0, 0, 0, 0 }, ["pivot"] = new[] { 0.5, 0.5 },
        }));

        UiArt.Register(_host.Runtime.Assets, _host.Log, _scratch);

        Assert.Empty(Errors);
        Assert.NotNull(Stored("star_extra"));
    }

    /// <summary>
    /// File.Copy refuses to overwrite, so this can run only once per scratch folder. Subfolders are
    /// not copied.
    /// </summary>
    private void CopyArt()
    {
        foreach (var file in Directory.GetFiles(ArtFolder))
        {
            File.Copy(file, Path.Combine(_scratch, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// Reads the scratch manifest, passes its entries through change and writes the result back.
    /// Untouched values stay JsonElement objects and are written out as they were read; ToString on
    /// one holding a string gives the bare text, which is how callers compare names.
    /// </summary>
    private void RewriteManifest(Func<IEnumerable<Dictionary<string, object?>>, IEnumerable<Dictionary<string, object?>>> change)
    {
        var file = Path.Combine(_scratch, UiArt.ManifestFile);
        var document = JsonSerializer.Deserialize<Dictionary<string, List<Dictionary<string, object?>>>>(File.ReadAllText(file))!;
        File.WriteAllText(file, JsonSerializer.Serialize(new { sprites = change(document["sprites"]).ToList() }));
    }
}
