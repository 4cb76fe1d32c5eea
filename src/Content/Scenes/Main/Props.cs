/*
 * Makes small props out of cut-out parts, one static builder per prop. A builder creates an empty
 * parent, sizes and places the parts in that parent's own space, attaches them with Under and
 * returns the parent for the caller to position. Parts overlap on screen, so their small z offsets
 * decide which one shows in front: the larger z is nearer the viewer. Bunting differs in that it
 * works directly in the coordinates of the two points it is given, and Tent reuses Flag for its
 * top.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Scenes.Main;

/// <summary>The dressing's props, each a small cut-out group standing on y = 0 of its own object, facing +z.</summary>
internal static class Props
{
    private static readonly Color Bark = Color.FromHex("#8A5A3B");
    private static readonly Color White = Color.FromHex("#FFFFFF");

    public static SceneObject Tree(Color leaves, float height = 3f)
    {
        var tree = new SceneObject("Tree");
        // Cards are placed by their centre, so a trunk half the tree's height sits at a quarter of
        // it to reach down to y = 0.
        Cutouts.Card("Trunk", new Vector2(0.45f, height * 0.5f), 0.15f, Bark).At(new Vector3(0f, height * 0.25f, 0f)).Under(tree);
        // The three blobs take their sizes and sideways offsets from this one measure, 0.96 for a
        // height of 3, so the crown keeps its shape at any height. They step forward in z, the
        // lighter ones in front.
        var crown = height * 0.32f;
        Cutouts.Blob("Crown", crown, crown * 0.95f, leaves).At(new Vector3(0f, height * 0.62f, 0.12f)).Under(tree);
        Cutouts.Blob("Crown", crown * 0.7f, crown * 0.66f, leaves.Lighten(0.12f)).At(new Vector3(-crown * 0.55f, height * 0.5f, 0.24f)).Under(tree);
        Cutouts.Blob("Crown", crown * 0.65f, crown * 0.6f, leaves.Lighten(0.2f)).At(new Vector3(crown * 0.6f, height * 0.55f, 0.3f)).Under(tree);
        Cutouts.Shadow(height * 0.7f, 0.8f, new Vector3(0f, 0.02f, 0f)).Under(tree);
        return tree;
    }

    /// <summary>A snowy pine: three stacked triangles with white tips.</summary>
    public static SceneObject Pine(Color needles, float height = 3.2f)
    {
        var pine = new SceneObject("Pine");
        Cutouts.Card("Trunk", new Vector2(0.4f, height * 0.3f), 0.1f, Bark).At(new Vector3(0f, height * 0.15f, 0f)).Under(pine);
        for (var i = 0; i < 3; i++)
        {
            // w is half the tier's width. At a height of 3.2 the tiers get w = 1.76, 1.34 and 0.93
            // with bases at y = 0.8, 1.5 and 2.21; each tip rises 1.1 w, so a tier overlaps the
            // one above and the last tip ends at about the full height.
            var w = height * (0.55f - i * 0.13f);
            var y = height * (0.25f + i * 0.22f);
            List<Vector2> tier = [new(-w, 0f), new(w, 0f), new(0f, w * 1.1f)];
            List<Vector2> rim = [new(-w - 0.1f, -0.06f), new(w + 0.1f, -0.06f), new(0f, w * 1.1f + 0.12f)];
            Cutouts.Rimmed("Tier", tier, rim, needles, 0.2f).At(new Vector3(0f, y, 0.1f + i * 0.1f)).Under(pine);
            // The cap shares the tier's tip and starts at 0.72 w, where the tier has narrowed to
            // about 0.345 w on each side; 0.35 therefore follows its slanted edges. Changing the
            // 1.1 slope means working these out again.
            List<Vector2> snow = [new(-w * 0.35f, w * 0.72f), new(w * 0.35f, w * 0.72f), new(0f, w * 1.1f)];
            // The snow's z leads its tier's by 0.13, and both advance 0.1 per tier, so the layers
            // keep their order up the tree.
            Cutouts.Solid("Snow", Primitives.Extrude(snow, 0.05f, White), new Vector3(0f, y, 0.23f + i * 0.1f), lit: false).Under(pine);
        }
        Cutouts.Shadow(height * 0.8f, 0.8f, new Vector3(0f, 0.02f, 0f)).Under(pine);
        return pine;
    }

    /// <summary>
    /// The size is half the rock's width, not its height: 1.2 gives a rock 2.4 wide and 1.08 high.
    /// </summary>
    public static SceneObject Rock(Color stone, float size = 1.2f)
    {
        var rock = new SceneObject("Rock");
        List<Vector2> shape = [new(-size, 0f), new(size, 0f), new(size * 0.8f, size * 0.55f), new(size * 0.25f, size * 0.9f), new(-size * 0.45f, size * 0.8f), new(-size * 0.9f, size * 0.4f)];
        // Scaling from the origin leaves the base at y = 0, so the extra drop of 0.03 is what lets
        // the rim show beneath the stone.
        List<Vector2> rim = [.. shape.Select(p => new Vector2(p.X * 1.07f, p.Y * 1.07f - 0.03f))];
        Cutouts.Rimmed("Stone", shape, rim, stone, 0.5f).Under(rock);
        List<Vector2> glint = [new(-size * 0.35f, size * 0.55f), new(size * 0.1f, size * 0.72f), new(-size * 0.25f, size * 0.66f)];
        Cutouts.Solid("Glint", Primitives.Extrude(glint, 0.02f, stone.Lighten(0.3f)), new Vector3(0f, 0f, 0.27f), lit: false).Under(rock);
        Cutouts.Shadow(size * 2.3f, 0.8f, new Vector3(0f, 0.02f, 0f)).Under(rock);
        return rock;
    }

    /// <summary>A pole with a waving pennant.</summary>
    public static SceneObject Flag(Color cloth, float height = 3.4f)
    {
        var flag = new SceneObject("Flag");
        Cutouts.Card("Pole", new Vector2(0.14f, height), 0.07f, Color.FromHex("#E8E2D6")).At(new Vector3(0f, height / 2f, 0f)).Under(flag);
        Cutouts.Blob("Knob", 0.16f, 0.16f, Color.FromHex("#FFC83D")).At(new Vector3(0f, height + 0.1f, 0.05f)).Under(flag);
        List<Vector2> pennant = [new(0f, 0f), new(0.7f, 0.12f), new(1.5f, -0.2f), new(1.2f, -0.45f), new(1.55f, -0.85f), new(0.7f, -0.65f), new(0f, -0.8f)];
        // The pole edge lies at x = 0 and the top corner at y = 0, where scaling alone moves
        // nothing; the shifts push the rim out there too. The corner (0, 0) becomes (−0.02, 0.04)
        // and (0, −0.8) becomes (−0.02, −0.84).
        List<Vector2> rim = [.. pennant.Select(p => new Vector2(p.X * 1.05f - 0.02f, p.Y * 1.1f + 0.04f))];
        // The cloth keeps its size whatever the pole's height. On the 0.9 pole that Tent asks for,
        // its lowest point is at 0.8 − 0.85 = −0.05, level with the pole's foot.
        Cutouts.Rimmed("Cloth", pennant, rim, cloth, 0.08f).At(new Vector3(0.07f, height - 0.1f, 0.02f)).Under(flag);
        Cutouts.Shadow(0.8f, 0.4f, new Vector3(0f, 0.02f, 0f)).Under(flag);
        return flag;
    }

    /// <summary>A simple cheering figure: a rounded body, a head and two raised arms.</summary>
    public static SceneObject Figure(Color shirt, Color skin, bool armsUp)
    {
        var figure = new SceneObject("Figure");
        Cutouts.Card("Body", new Vector2(0.7f, 0.95f), 0.3f, shirt).At(new Vector3(0f, 0.5f, 0f)).Under(figure);
        Cutouts.Blob("Head", 0.3f, 0.3f, skin).At(new Vector3(0f, 1.28f, 0.05f)).Under(figure);
        foreach (var side in new[] { -1f, 1f })
        {
            var arm = Cutouts.Card("Arm", new Vector2(0.16f, 0.6f), 0.08f, shirt.Darken(0.1f)).At(new Vector3(side * 0.42f, armsUp ? 1.1f : 0.55f, -0.04f));
            // The sign of side mirrors the tilt. Raised arms lean outwards at the top by 25° to
            // make a V; lowered arms lean inwards at the top by 10°, so the hands stand away from
            // the body.
            arm.Transform.LocalEulerAngles = new Vector3(0f, 0f, armsUp ? side * -25f : side * 10f);
            arm.Under(figure);
        }
        return figure;
    }

    /// <summary>A post with a glowing paper lantern.</summary>
    public static SceneObject Lantern(Color paper, float height = 2.6f)
    {
        var lantern = new SceneObject("Lantern");
        Cutouts.Card("Post", new Vector2(0.18f, height), 0.08f, Color.FromHex("#5A3B2E")).At(new Vector3(0f, height / 2f, 0f)).Under(lantern);
        // At 0.7 wide and centred on x = 0.3, the arm runs from the post to x = 0.65, just past
        // the lantern's centre at 0.6.
        Cutouts.Card("Arm", new Vector2(0.7f, 0.12f), 0.06f, Color.FromHex("#5A3B2E")).At(new Vector3(0.3f, height - 0.1f, 0f)).Under(lantern);
        // Glow, paper and cap hang at fixed distances from the post's top, so height only
        // lengthens the post. The glow reaches 1.5 below the top, which makes that the least
        // height that keeps it off the ground. Its colour has an alpha of 0.25, hence the
        // Transparent flag set on its renderer.
        Cutouts.Solid("Glow", Primitives.Extrude(Cutouts.Ellipse(0.75f, 0.8f, 24), 0.02f, paper.WithAlpha(0.25f)), new Vector3(0.6f, height - 0.7f, -0.1f), lit: false)
            .Under(lantern).GetComponent<MeshRenderer>()!.Transparent = true;
        Cutouts.Blob("Paper", 0.38f, 0.46f, paper, lit: false).At(new Vector3(0.6f, height - 0.7f, 0.05f)).Under(lantern);
        Cutouts.Card("Cap", new Vector2(0.4f, 0.1f), 0.04f, Cutouts.Ink, lit: false).At(new Vector3(0.6f, height - 0.22f, 0.15f)).Under(lantern);
        Cutouts.Shadow(0.8f, 0.4f, new Vector3(0f, 0.02f, 0f)).Under(lantern);
        return lantern;
    }

    /// <summary>
    /// Only lengths follow the height; widths and the arms' distance from the stem are fixed. At
    /// 2.4 the left arm spans y = 1.02 to 1.86 and the right one 0.72 to 1.44, which keeps the two
    /// sides uneven.
    /// </summary>
    public static SceneObject Cactus(Color green, float height = 2.4f)
    {
        var cactus = new SceneObject("Cactus");
        Cutouts.Card("Stem", new Vector2(0.6f, height), 0.3f, green).At(new Vector3(0f, height / 2f, 0f)).Under(cactus);
        Cutouts.Card("Arm", new Vector2(0.36f, height * 0.35f), 0.18f, green).At(new Vector3(-0.55f, height * 0.6f, -0.05f)).Under(cactus);
        Cutouts.Card("Arm", new Vector2(0.36f, height * 0.3f), 0.18f, green).At(new Vector3(0.55f, height * 0.45f, -0.05f)).Under(cactus);
        Cutouts.Blob("Flower", 0.14f, 0.14f, Color.FromHex("#FF6FA8"), lit: false).At(new Vector3(0f, height + 0.02f, 0.12f)).Under(cactus);
        Cutouts.Shadow(1.4f, 0.5f, new Vector3(0f, 0.02f, 0f)).Under(cactus);
        return cactus;
    }

    /// <summary>
    /// The tent has one fixed size, 3.2 wide and 2.4 high, so callers wanting another pass a second
    /// argument to At.
    /// </summary>
    public static SceneObject Tent(Color canvas, Color stripe)
    {
        var tent = new SceneObject("Tent");
        List<Vector2> body = [new(-1.6f, 0f), new(1.6f, 0f), new(0f, 2.4f)];
        // The rim is written out by hand, 0.12 wider on each side and 0.16 higher than the body; a
        // change to one needs the same change to the other.
        List<Vector2> rim = [new(-1.72f, -0.05f), new(1.72f, -0.05f), new(0f, 2.56f)];
        Cutouts.Rimmed("Canvas", body, rim, canvas, 0.3f).Under(tent);
        List<Vector2> band = [new(-0.5f, 0f), new(0.5f, 0f), new(0f, 1.6f)];
        Cutouts.Solid("Door", Primitives.Extrude(band, 0.02f, stripe), new Vector3(0f, 0f, 0.17f), lit: false).Under(tent);
        // Planted at 2.3, a little under the peak at 2.4, so no gap shows between canvas and pole.
        Flag(stripe, 0.9f).At(new Vector3(0f, 2.3f, 0f), 0.6f).Under(tent);
        Cutouts.Shadow(3.6f, 1f, new Vector3(0f, 0.02f, 0f)).Under(tent);
        return tent;
    }

    /// <summary>A puffy cloud of overlapping unlit blobs.</summary>
    public static SceneObject Cloud(Color puff, float size = 2f)
    {
        var cloud = new SceneObject("Cloud");
        // The puffs take both size and offset from the one number, so a cloud keeps its outline at
        // any size. It is centred on its origin and casts no shadow card, as it hangs in the air.
        Cutouts.Blob("Puff", size, size * 0.55f, puff, lit: false).Under(cloud);
        Cutouts.Blob("Puff", size * 0.6f, size * 0.55f, puff, lit: false).At(new Vector3(-size * 0.45f, size * 0.35f, 0.05f)).Under(cloud);
        Cutouts.Blob("Puff", size * 0.7f, size * 0.65f, puff, lit: false).At(new Vector3(size * 0.3f, size * 0.45f, 0.1f)).Under(cloud);
        return cloud;
    }

    /// <summary>A string of small triangular pennants hanging between two points.</summary>
    public static SceneObject Bunting(Vector3 from, Vector3 to, float sag, params Color[] colours)
    {
        var bunting = new SceneObject("Bunting");
        var line = bunting.AddComponent<LineRenderer>();
        line.Color = Cutouts.Ink;
        line.StartWidth = 0.05f;
        line.EndWidth = 0.05f;
        const int Steps = 24;
        // A line of 24 segments needs 25 points, and the loop below fills them up to and including
        // index Steps.
        line.PositionCount = Steps + 1;
        for (var i = 0; i <= Steps; i++)
        {
            var t = (float)i / Steps;
            // The factor 4t(1 − t) is 0 at both ends and 1 halfway, so the string meets its two
            // points and drops by exactly sag in the middle. With a sag of 1.1 it has dropped
            // 0.825 a quarter of the way along.
            var p = Vector3.Lerp(from, to, t) - new Vector3(0f, sag * 4f * t * (1f - t), 0f);
            line.SetPosition(i, p);
            // Odd steps give 12 pennants and leave both ends bare. There i / 2 counts 0 to 11, and
            // its remainder cycles the colours; at least one colour is required, since a remainder
            // by zero throws.
            if (i % 2 == 1)
            {
                List<Vector2> pennant = [new(-0.28f, 0f), new(0.28f, 0f), new(0f, -0.6f)];
                Cutouts.Solid("Pennant", Primitives.Extrude(pennant, 0.04f, colours[i / 2 % colours.Length]), p, lit: false).Under(bunting);
            }
        }
        return bunting;
    }
}
