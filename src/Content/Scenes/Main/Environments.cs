/*
 * Builds the backdrops that stand behind the arena, each as a detached root whose scenery and
 * props are its children. The dressing builder calls Build once, hangs the results under its own
 * object and adds them to its list in the order given here. Props stand at negative z because the
 * battle camera looks along −z, so a lower z is farther away.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The environments shown with an arena: sky, ground and distant props, one named object each.</summary>
public static class Environments
{
    public const string Meadow = "Meadow";
    public const string Desert = "Desert";

    /// <summary>
    /// The level table counts environments by position, so reordering or inserting one here changes
    /// which backdrop a level gets.
    /// </summary>
    public static IReadOnlyList<SceneObject> Build() => [MakeMeadow(), MakeDesert()];

    private static SceneObject MakeMeadow()
    {
        var leaves = Color.FromHex("#3FAE4F");
        var meadow = Cutouts.Group(Meadow,
            Scenery.Sky(Color.FromHex("#4FB6F2"), Color.FromHex("#CFF0FF")),
            Scenery.Sun(Color.FromHex("#FFE45C"), new Vector3(30f, 32f, -80f), 6f),
            Scenery.Clouds(Color.FromHex("#FFFFFF"), 3),
            Scenery.Hills("FarHills", Color.FromHex("#8FD36F"), Color.FromHex("#7CC65E"), -60f, 9f, 11),
            Scenery.Hills("NearHills", Color.FromHex("#6CBF55"), Color.FromHex("#5DB04A"), -40f, 4.5f, 12),
            Scenery.Ground(Color.FromHex("#6BC25A")));
        // The fixed seed gives the same trees on every run. Each tree draws x, shade, height and z
        // in that order, so an added or moved draw reshapes the trees after it.
        var random = new Random(21);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 6 with under 2 of jitter keep trunks more than 4 apart: the first lies in
            // −33 to −31, the last in 33 to 35.
            var x = -33f + i * 6f + random.NextSingle() * 2f;
            Props.Tree(leaves.Lighten(random.NextSingle() * 0.2f), 3.5f + random.NextSingle() * 2f).At(new Vector3(x, Scenery.GroundTop, -8f - random.NextSingle() * 10f)).Under(meadow);
        }
        foreach (var (x, z, colour) in new[] { (-14f, -5f, "#FF6F91"), (12f, -6f, "#FFC83D"), (20f, -4f, "#8E7CFF") })
        {
            // Raised by its own radius, 0.35, so the bloom rests on the ground instead of being
            // half sunk.
            Cutouts.Blob("Flower", 0.35f, 0.35f, Color.FromHex(colour), lit: false).At(new Vector3(x, Scenery.GroundTop + 0.35f, z)).Under(meadow);
        }
        return meadow;
    }

    private static SceneObject MakeDesert()
    {
        var desert = Cutouts.Group(Desert,
            Scenery.Sky(Color.FromHex("#5B3C8F"), Color.FromHex("#FF9E5E")),
            Scenery.Sun(Color.FromHex("#FFD166"), new Vector3(-26f, 8f, -80f), 9f),
            Scenery.Hills("Mesas", Color.FromHex("#B5566B"), Color.FromHex("#9C4A66"), -62f, 11f, 31),
            Scenery.Hills("Dunes", Color.FromHex("#F2B36B"), Color.FromHex("#E7A25C"), -38f, 4f, 32),
            Scenery.Ground(Color.FromHex("#F4C47E")));
        var cactus = Color.FromHex("#3E9E6A");
        // Placed by hand as x, z and height, all behind the ring's back ropes at z = −4.1.
        foreach (var (x, z, h) in new[] { (-9f, -10f, 5f), (-4f, -18f, 4f), (6f, -12f, 5.5f), (12f, -20f, 4.5f), (-15f, -16f, 5f), (20f, -9f, 5.5f) })
        {
            Props.Cactus(cactus, h).At(new Vector3(x, Scenery.GroundTop, z)).Under(desert);
        }
        foreach (var (x, z, s) in new[] { (-13f, -8f, 2.2f), (2f, -22f, 3.5f), (9f, -7f, 1.8f) })
        {
            Props.Rock(Color.FromHex("#C97B5A"), s).At(new Vector3(x, Scenery.GroundTop, z)).Under(desert);
        }
        return desert;
    }
}
