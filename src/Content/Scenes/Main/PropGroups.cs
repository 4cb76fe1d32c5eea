/*
 * Assembles six self-contained environment sets, each a parent object that holds its own sky,
 * ground, stage and props. Build calls one maker per set in a fixed order; each maker gets the
 * shared shell from Set, then hangs hills, clouds and props from Scenery and Props under it.
 * Makers that place things at random use a Random with a literal seed, so the layout repeats from
 * build to build only while the number and order of draws stay the same. Props are placed at
 * Floor, three units below the stage's top at y = 0.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// The environment groups: whole sets shown without an environment or an arena, so each brings its
/// own sky, ground and fighting stage (edges at x = ±7.5) with its props, one named object each.
/// </summary>
public static class PropGroups
{
    public const string Forest = "Forest";
    public const string Quarry = "Quarry";
    public const string Festival = "Festival";
    public const string Stadium = "Stadium";
    public const string NightMarket = "NightMarket";
    public const string Snowfield = "Snowfield";

    /// <summary>In the order the level table's group indexes count.</summary>
    public static IReadOnlyList<SceneObject> Build() =>
        [MakeForest(), MakeQuarry(), MakeFestival(), MakeStadium(), MakeNightMarket(), MakeSnowfield()];

    /// <summary>
    /// Props are built standing on y = 0 of their own object, so placing one at this height puts
    /// its foot on the ground's top.
    /// </summary>
    private static float Floor => Scenery.GroundTop;

    /// <summary>
    /// All six colours are plain hex strings, so two swapped arguments still compile; the order is
    /// sky top, sky horizon, ground, stage top, stage side, posts.
    /// </summary>
    private static SceneObject Set(string name, string skyTop, string skyHorizon, string ground, string stageTop, string stageSide, string posts) =>
        Cutouts.Group(name,
            Scenery.Sky(Color.FromHex(skyTop), Color.FromHex(skyHorizon)),
            Scenery.Ground(Color.FromHex(ground)),
            Scenery.Stage(Color.FromHex(stageTop), Color.FromHex(stageSide), Color.FromHex(posts)));

    /// <summary>Props scattered behind the stage, at x from −36 to 36 outside the stage's own width.</summary>
    private static void Scatter(SceneObject set, int count, int seed, float nearZ, float farZ, Func<Random, SceneObject> make)
    {
        // One generator serves both the placement and the make callback, so a callback that draws
        // one number more or fewer moves every prop after the first.
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Each prop gets a slot 72 / count wide and strays over at most the first 60% of it,
            // so x rises with i and neighbours can't share a spot. With 16 props a slot is 4.5
            // wide: the first lands between −36 and −33.3, the last between 31.5 and 34.2. The
            // slots cross the middle too; it is nearZ that keeps props behind the stage.
            var x = -36f + 72f * (i + random.NextSingle() * 0.6f) / count;
            // nearZ must be the larger of the two: −6 and −22 give a span of 16, so z runs from −6
            // back towards −22.
            var z = nearZ - random.NextSingle() * (nearZ - farZ);
            make(random).At(new Vector3(x, Floor, z)).Under(set);
        }
    }

    private static SceneObject MakeForest()
    {
        var set = Set(Forest, "#5CC8F5", "#D8F6E6", "#4FAE4C", "#C98B58", "#8E5B3A", "#FFC83D");
        Scenery.Hills("Hills", Color.FromHex("#2F8F4A"), Color.FromHex("#3A9C55"), -55f, 9f, 41).Under(set);
        Scenery.Clouds(Color.White, 42).Under(set);
        // Arguments are evaluated left to right, so the shade is drawn before the height, which
        // falls between 4 and 7.
        Scatter(set, 16, 43, -6f, -22f, r => Props.Tree(Color.FromHex(r.Next(2) == 0 ? "#2E9E48" : "#4DBA5A"), 4f + r.NextSingle() * 3f));
        return set;
    }

    private static SceneObject MakeQuarry()
    {
        var set = Set(Quarry, "#6FB7E8", "#F5E1C0", "#C9A276", "#B8B2A6", "#7D766C", "#FF8A3D");
        Scenery.Hills("Cliffs", Color.FromHex("#B07A52"), Color.FromHex("#9A6846"), -50f, 11f, 51).Under(set);
        // Rock's size is a half-width, so these are 5 to 10 wide in slots of 6; neighbours may
        // overlap on screen and are told apart by their depth.
        Scatter(set, 12, 52, -8f, -24f, r => Props.Rock(Color.FromHex(r.Next(2) == 0 ? "#9A948A" : "#B5ADA0"), 2.5f + r.NextSingle() * 2.5f));
        return set;
    }

    private static SceneObject MakeFestival()
    {
        var set = Set(Festival, "#52B9FF", "#FFF2C9", "#7ED36A", "#F4D35E", "#E4572E", "#FFFFFF");
        Scenery.Clouds(Color.White, 61).Under(set);
        string[] cloths = ["#FF4D6D", "#FFC83D", "#3DA5FF", "#7BD389", "#B57CFF"];
        // Tall poles well behind the stage, so the pennants rise above its far edge.
        var xs = new[] { -21f, -14f, -7f, 0f, 7f, 14f, 21f };
        // Seven poles share five cloths, so the remainder starts the colours over: the sixth and
        // seventh poles repeat the first two.
        for (var i = 0; i < xs.Length; i++)
        {
            Props.Flag(Color.FromHex(cloths[i % cloths.Length]), 4.8f).At(new Vector3(xs[i], Floor, -8f), 1.45f).Under(set);
        }
        // Converted once because each string of bunting takes the whole palette.
        var colours = cloths.Select(Color.FromHex).ToArray();
        // Strings join neighbouring poles, so seven poles take six; the bound stops before xs[i +
        // 1] would run off the end.
        for (var i = 0; i + 1 < xs.Length; i++)
        {
            // The end points are given in the set's space rather than from Floor. A sag of 1.1
            // brings the middle of each string down from 3.3 to 2.2, and z = −8.1 keeps it just
            // behind the poles.
            Props.Bunting(new Vector3(xs[i], 3.3f, -8.1f), new Vector3(xs[i + 1], 3.3f, -8.1f), 1.1f, colours).Under(set);
        }
        Props.Tent(Color.FromHex("#FFFFFF"), Color.FromHex("#FF4D6D")).At(new Vector3(-11f, Floor, -16f), 2.4f).Under(set);
        Props.Tent(Color.FromHex("#FFF3D6"), Color.FromHex("#3DA5FF")).At(new Vector3(12f, Floor, -18f), 2.6f).Under(set);
        return set;
    }

    /// <summary>Stepped stands full of cheering figures behind the stage.</summary>
    private static SceneObject MakeStadium()
    {
        var set = Set(Stadium, "#3F8FE0", "#BFE3FF", "#5DB85A", "#E9E3D5", "#4A6FD1", "#FF4D6D");
        string[] shirts = ["#FF4D6D", "#FFC83D", "#3DA5FF", "#7BD389", "#B57CFF", "#FF8A3D"];
        string[] skins = ["#F5C9A0", "#D9A27A", "#A8734F", "#FFE0C2"];
        var random = new Random(71);
        for (var row = 0; row < 4; row++)
        {
            // The row spacing equals the box's depth of 2.2 and the rise equals its height of 1.3,
            // so each step starts where the one in front ends. Row 0 has its base at y = −3 and
            // row 3 at y = 0.9; change the spacing and the box together or gaps open.
            var z = -6f - row * 2.2f;
            var y = Floor + row * 1.3f;
            Cutouts.Solid("Step", Primitives.Box(new Vector3(80f, 1.3f, 2.2f), Color.FromHex(row % 2 == 0 ? "#8C96A8" : "#7A8496")), new Vector3(0f, y + 0.65f, z), lit: true).Under(set);
            for (var i = 0; i < 44; i++)
            {
                // Figures run from x = −38 to 37.25, and odd rows shift by 0.8 to fill the gaps of
                // the row in front. The furthest, 38.05, still stands on the step, which ends at
                // 40.
                var x = -38f + i * 1.75f + (row % 2) * 0.8f;
                // Next(3) gives 0, 1 or 2, so about two figures in three raise their arms.
                var figure = Props.Figure(Color.FromHex(shirts[random.Next(shirts.Length)]), Color.FromHex(skins[random.Next(skins.Length)]), random.Next(3) > 0);
                figure.At(new Vector3(x, y + 1.3f, z + 0.4f), 0.9f + random.NextSingle() * 0.2f).Under(set);
            }
        }
        return set;
    }

    /// <summary>A night set lit by paper lanterns strung along the back.</summary>
    private static SceneObject MakeNightMarket()
    {
        var set = Set(NightMarket, "#141A4A", "#6A4C9C", "#2F5D50", "#C2563F", "#7A2F2A", "#FFD166");
        Scenery.Sun(Color.FromHex("#FFF4C2"), new Vector3(24f, 30f, -80f), 5f).Under(set);
        var random = new Random(81);
        for (var i = 0; i < 40; i++)
        {
            // Stars lie at z = −85, between the sky at −90 and the moon at −80, so they show
            // against the sky and never cover the moon.
            var at = new Vector3(-80f + random.NextSingle() * 160f, 8f + random.NextSingle() * 50f, -85f);
            var r = 0.15f + random.NextSingle() * 0.25f;
            Cutouts.Solid("Star", Primitives.Extrude(Cutouts.Ellipse(r, r, 8), 0.05f, Color.FromHex("#FFF7D6")), at, lit: false).Under(set);
        }
        Scenery.Hills("Roofs", Color.FromHex("#24305E"), Color.FromHex("#1C2650"), -45f, 8f, 82).Under(set);
        string[] papers = ["#FF6B4A", "#FFC83D", "#FF4D8D"];
        for (var i = 0; i < 10; i++)
        {
            Props.Lantern(Color.FromHex(papers[i % papers.Length]), 4.5f).At(new Vector3(-33f + i * 7f, Floor, -8f), 1.45f).Under(set);
        }
        var lights = new[] { Color.FromHex("#FFE38A"), Color.FromHex("#FF9E5E") };
        // One string spans all 72 units. Bunting hangs a pennant at every second of its 24 steps,
        // so here they are 6 apart.
        Props.Bunting(new Vector3(-36f, 4.2f, -8.5f), new Vector3(36f, 4.2f, -8.5f), 0.8f, lights).Under(set);
        return set;
    }

    private static SceneObject MakeSnowfield()
    {
        var set = Set(Snowfield, "#7FC4F0", "#EAF7FF", "#F4FAFF", "#BFE6FF", "#5C8FC7", "#FF6F61");
        Scenery.Hills("Peaks", Color.FromHex("#D6E9F8"), Color.FromHex("#C3DCF0"), -55f, 12f, 91).Under(set);
        Scenery.Clouds(Color.White, 92).Under(set);
        // Heights run from 3.5 to 6, drawn after the shade as in the forest.
        Scatter(set, 14, 93, -6f, -22f, r => Props.Pine(Color.FromHex(r.Next(2) == 0 ? "#2F7D5B" : "#3C9068"), 3.5f + r.NextSingle() * 2.5f));
        return set;
    }
}
