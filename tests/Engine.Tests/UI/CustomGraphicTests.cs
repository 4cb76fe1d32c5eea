/*
 * Exercises a graphic that builds its own mesh: a full-screen cover with a rectangular hole, laid
 * over a button. Guide sets up the scene, and the tests ask for the mesh through Ui.Draw, which
 * calls OnPopulateMesh when the cover is dirty. Drawing and touch use separate data: the mesh
 * follows HoleMin and HoleMax, while hit testing follows Target, so a test that moves one does not
 * move the other. Positions given to the fixture are canvas units from the centre, and mesh
 * vertices come out in window points.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.UI;

public class CustomGraphicTests
{
    /// <summary>Covers its rectangle except for a hole; touches inside <see cref="Target"/> pass through.</summary>
    private sealed class HoleCover : Graphic
    {
        public Vector2 HoleMin { get; set; }
        public Vector2 HoleMax { get; set; }
        public RectTransform? Target { get; set; }
        /// <summary>
        /// Counts attempts, including those that throw, because it is raised before the failure
        /// check.
        /// </summary>
        public int Builds { get; private set; }
        public bool Fails { get; set; }

        protected override void OnPopulateMesh(UiMeshBuffer buffer)
        {
            Builds++;
            if (Fails)
            {
                throw new InvalidOperationException("no mesh today");
            }
            // Half the size, so -size and size are opposite corners. This holds while the
            // rectangle's origin is at its centre.
            var size = RectTransform.Rect.Size / 2f;
            // Indices 0, 3, 5 and 7 are the outer corners, and 1, 2, 4 and 6 the hole's corners.
            // The triangle list below depends on this order.
            Vector2[] points =
            [
                -size, HoleMin, new(HoleMax.X, HoleMin.Y), new(size.X, -size.Y),
                HoleMax, size, new(HoleMin.X, HoleMax.Y), new(-size.X, size.Y),
            ];
            foreach (var p in points)
            {
                buffer.AddVertex(new Vector3(p, 0f), Color, Vector2.Zero);
            }
            // Two triangles for each band: bottom, right, top, left. The bottom one is 0-1-2 and
            // 2-3-0, between the outer lower edge and the hole's lower edge.
            int[] triangles = [0, 1, 2, 2, 3, 0, 3, 2, 4, 4, 5, 3, 6, 7, 5, 5, 4, 6, 7, 6, 1, 1, 0, 7];
            for (var i = 0; i < triangles.Length; i += 3)
            {
                buffer.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
            }
        }

        /// <summary>
        /// Returning false lets the touch fall through to whatever lies below. Without a target the
        /// cover catches touches over its whole area.
        /// </summary>
        public override bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
            Target == null || !RectUtility.ContainsScreenPoint(Target, screenPoint, eventCamera);
    }

    private sealed class Guide
    {
        public Guide()
        {
            Ui = new UiFixture();
            // Created before the cover, since later siblings lie above earlier ones.
            Below = Ui.Button("Below", new Vector2(100f, 100f), new Vector2(200f, 200f));
            Below.OnClick.AddListener(() => Clicks++);
            var cover = Ui.FullRect("Cover");
            Cover = cover.AddComponent<HoleCover>();
            Cover.Color = new Color(0f, 0f, 0f, 0.6f);
            // Centre (100, 100) and size 200 span 0 to 200 on both axes, which matches the hole
            // corners set below and the button.
            Hole = Ui.Rect("TargetArea", new Vector2(100f, 100f), new Vector2(200f, 200f), cover).RectTransform!;
            Cover.Target = Hole;
            Cover.HoleMin = new Vector2(0f, 0f);
            Cover.HoleMax = new Vector2(200f, 200f);
        }

        public UiFixture Ui { get; }
        public Button Below { get; }
        public HoleCover Cover { get; }
        public RectTransform Hole { get; }
        public int Clicks { get; private set; }

        public UiMesh Mesh() => Assert.IsType<UiMesh>(Ui.Draw().Single(c => c.Source == Cover));
    }

    /// <summary>
    /// Two points in the hole, one in each band, then two near the outer corners at (-540, -960)
    /// and (540, 960).
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(100f, -50f, true)]
    [InlineData(300f, 100f, true)]
    [InlineData(100f, 250f, true)]
    [InlineData(-300f, 100f, true)]
    [InlineData(-500f, -900f, true)]
    [InlineData(530f, 950f, true)]
    public void The_eight_triangles_cover_the_four_bands_and_leave_the_hole_empty(float x, float y, bool covered)
    {
        var guide = new Guide();
        var mesh = guide.Mesh();
        var point = guide.Ui.Screen(new Vector2(x, y));

        var inside = Enumerable.Range(0, mesh.Triangles.Count / 3).Any(t =>
            InTriangle(point, mesh.Vertices[mesh.Triangles[3 * t]].Position, mesh.Vertices[mesh.Triangles[3 * t + 1]].Position, mesh.Vertices[mesh.Triangles[3 * t + 2]].Position));

        Assert.Equal(8, mesh.Triangles.Count / 3);
        Assert.Equal(covered, inside);
        Assert.All(mesh.Vertices, v => Assert.Equal(guide.Cover.Color, v.Color));
    }

    [Fact]
    public void A_touch_in_the_hole_reaches_the_element_below_and_one_just_outside_is_caught()
    {
        var guide = new Guide();

        guide.Ui.Tap(guide.Ui.Screen(new Vector2(100f, 100f)));
        Assert.Equal(1, guide.Clicks);

        guide.Ui.Tap(guide.Ui.Screen(new Vector2(100f, 203f)));
        Assert.Equal(1, guide.Clicks);
        // The button also ends at 200, so an unchanged click count does not prove that the cover
        // took the touch at 203. The raycast does.
        Assert.Same(guide.Cover, guide.Ui.Runtime.Ui.Raycast(guide.Ui.Screen(new Vector2(100f, 203f))));
    }

    [Fact]
    public void The_mesh_rebuilds_once_after_it_is_marked_dirty_and_not_at_all_when_nothing_changed()
    {
        var guide = new Guide();
        guide.Mesh();
        var builds = guide.Cover.Builds;

        guide.Mesh();
        guide.Ui.Host.Step(3);
        guide.Mesh();
        Assert.Equal(builds, guide.Cover.Builds);

        guide.Cover.HoleMax = new Vector2(250f, 250f);
        // HoleMax is a plain property and marks nothing, so the change shows only after this call.
        // Three marks before a draw still cost one rebuild.
        guide.Cover.SetVerticesDirty();
        guide.Cover.SetLayoutDirty();
        guide.Cover.SetMaterialDirty();
        guide.Ui.Draw();
        guide.Ui.Draw();
        Assert.Equal(builds + 1, guide.Cover.Builds);

        // The canvas grows from 1080 by 1920 to 2560 by 1920, so the cover's rectangle changes and
        // it rebuilds without being marked.
        guide.Ui.Runtime.ScreenSize = new Vector2(800f, 600f);
        guide.Ui.Draw();
        Assert.Equal(builds + 2, guide.Cover.Builds);
    }

    [Fact]
    public void A_custom_mesh_is_clipped_by_the_mask_above_it()
    {
        var guide = new Guide();
        guide.Cover.Owner.SetParent(guide.Ui.Rect("Window", Vector2.Zero, new Vector2(400f, 400f)), keepWorld: false);
        guide.Cover.Owner.Parent!.AddComponent<Mask>();

        // The 400-unit window is 200 points wide at scale 0.5 and centred on (270, 480), so it
        // starts at (170, 380).
        Assert.Equal(new Rect(170f, 380f, 200f, 200f), guide.Mesh().Clip);
    }

    [Fact]
    public void A_mesh_builder_that_throws_draws_nothing_and_writes_one_error()
    {
        var guide = new Guide();
        guide.Cover.Fails = true;

        Assert.DoesNotContain(guide.Ui.Draw(), c => c.Source == guide.Cover);
        Assert.Single(guide.Ui.Errors, e => e.Contains("no mesh today") && e.Contains("OnPopulateMesh"));
    }

    /// <summary>
    /// The point is inside when the three side values do not differ in sign, which works for either
    /// winding and counts edges as inside. The last condition rejects a triangle collapsed to a
    /// line that passes through the point, where the three values are zero.
    /// </summary>
    private static bool InTriangle(Vector2 p, Vector3 a, Vector3 b, Vector3 c)
    {
        static float Side(Vector2 p, Vector3 a, Vector3 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
        var d1 = Side(p, a, b);
        var d2 = Side(p, b, c);
        var d3 = Side(p, c, a);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive) && (d1 != 0 || d2 != 0 || d3 != 0);
    }
}
