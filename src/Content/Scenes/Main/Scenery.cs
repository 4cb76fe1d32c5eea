using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>
/// Sky, ground, sun and horizon for a dressing variant. The battle camera looks along −z from about
/// z = +7 to +20, so everything here lies behind the arena (z below 0) or under it.
/// </summary>
internal static class Scenery
{
    /// <summary>The ground's top; the arena's fighting floor is at y = 0, so a fall drops well below it.</summary>
    public const float GroundTop = -3f;

    private const float SkyZ = -90f;

    /// <summary>A vertical gradient from <paramref name="top"/> down to <paramref name="horizon"/>, wide and tall enough for any window.</summary>
    public static SceneObject Sky(Color top, Color horizon)
    {
        const float Bottom = -20f, Top = 110f, HalfWidth = 210f;
        // The lower half holds the horizon colour longer, so the blend sits high in the sky.
        float[] heights = [Bottom, 10f, 40f, Top];
        Color[] colours = [horizon, horizon, Color.Lerp(top, horizon, 0.45f), top];
        var vertices = new List<Vector3>();
        var tints = new List<Color>();
        var triangles = new List<int>();
        for (var i = 0; i < heights.Length; i++)
        {
            vertices.Add(new Vector3(-HalfWidth, heights[i], 0f));
            vertices.Add(new Vector3(HalfWidth, heights[i], 0f));
            tints.Add(colours[i]);
            tints.Add(colours[i]);
            if (i > 0)
            {
                var b = (i - 1) * 2;
                // Seen from +z: counter-clockwise from the front.
                triangles.AddRange([b, b + 1, b + 3, b, b + 3, b + 2]);
            }
        }
        var mesh = new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. vertices.Select(_ => Vector3.UnitZ)],
            Colors = [.. tints],
            Triangles = [.. triangles],
        };
        return Cutouts.Solid("Sky", mesh, new Vector3(0f, 0f, SkyZ), lit: false);
    }

    public static SceneObject Ground(Color grass)
    {
        var ground = Cutouts.Solid("Ground", Primitives.Box(new Vector3(420f, 1f, 200f), grass), new Vector3(0f, GroundTop - 0.5f, -20f), lit: false);
        // A lighter strip along the front edge of the stage area reads as a path.
        Cutouts.Solid("Path", Primitives.Box(new Vector3(420f, 0.02f, 6f), grass.Lighten(0.15f)), new Vector3(0f, 0.51f, 15f), lit: false).Under(ground);
        return ground;
    }

    /// <summary>A sun or moon with a soft halo.</summary>
    public static SceneObject Sun(Color disc, Vector3 at, float radius)
    {
        var sun = Cutouts.Solid("Sun", Primitives.Extrude(Cutouts.Ellipse(radius, radius, 40), 0.2f, disc), at, lit: false);
        var halo = Cutouts.Solid("Halo", Primitives.Extrude(Cutouts.Ellipse(radius * 1.6f, radius * 1.6f, 40), 0.1f, disc.WithAlpha(0.25f)), new Vector3(0f, 0f, -0.3f), lit: false);
        halo.GetComponent<MeshRenderer>()!.Transparent = true;
        halo.Under(sun);
        return sun;
    }

    /// <summary>A row of rounded hills or dunes along the horizon, alternating two shades.</summary>
    public static SceneObject Hills(string name, Color near, Color far, float z, float height, int seed)
    {
        var hills = new SceneObject(name);
        var random = new Random(seed);
        for (var i = 0; i < 9; i++)
        {
            var x = -120f + i * 30f + random.NextSingle() * 10f;
            var rx = 22f + random.NextSingle() * 10f;
            var ry = height * (0.7f + random.NextSingle() * 0.6f);
            var colour = i % 2 == 0 ? near : far;
            Cutouts.Blob("Hill", rx, ry, colour, depth: 1f, rim: 0.3f, lit: false).At(new Vector3(x, GroundTop, z - (i % 2) * 4f)).Under(hills);
        }
        return hills;
    }

    /// <summary>Puffy clouds drifting high over the horizon.</summary>
    public static SceneObject Clouds(Color puff, int seed)
    {
        var clouds = new SceneObject("Clouds");
        var random = new Random(seed);
        for (var i = 0; i < 8; i++)
        {
            var at = new Vector3(-60f + i * 16f + random.NextSingle() * 6f, 14f + random.NextSingle() * 12f, -55f - random.NextSingle() * 10f);
            Props.Cloud(puff, 2.5f + random.NextSingle() * 2f).At(at).Under(clouds);
        }
        return clouds;
    }

    /// <summary>
    /// A fighting stage for the sets that bring no arena: a slab whose top is at y = 0 and whose ends are
    /// the fighting edges at x = ±7.5, with a rounded front and corner posts.
    /// </summary>
    public static SceneObject Stage(Color top, Color side, Color posts)
    {
        var stage = new SceneObject("Stage");
        Cutouts.Solid("Top", Primitives.Box(new Vector3(15f, 0.4f, 5f), top), new Vector3(0f, -0.2f, 0f)).Under(stage);
        Cutouts.Card("Front", new Vector2(15.2f, 1.6f), 0.5f, side, depth: 0.3f, rim: 0.12f).At(new Vector3(0f, -0.8f, 2.55f)).Under(stage);
        Cutouts.Solid("Base", Primitives.Box(new Vector3(14.6f, 2.6f, 4.6f), side.Darken(0.25f)), new Vector3(0f, -1.7f, 0f)).Under(stage);
        foreach (var x in new[] { -7.5f, 7.5f })
        {
            Cutouts.Card("Post", new Vector2(0.35f, 1.6f), 0.17f, posts).At(new Vector3(x, 0.6f, 2.6f)).Under(stage);
            Cutouts.Blob("Cap", 0.3f, 0.3f, posts.Lighten(0.3f)).At(new Vector3(x, 1.45f, 2.7f)).Under(stage);
        }
        Cutouts.Shadow(18f, 7f, new Vector3(0f, GroundTop + 0.03f, 0f)).Under(stage);
        return stage;
    }
}
