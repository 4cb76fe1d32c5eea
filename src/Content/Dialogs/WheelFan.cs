using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Dialogs;

/// <summary>
/// The reward wheel's face: a half disc above its pivot, cut into sectors at the needle angles of
/// <see cref="Bounds"/> (0° straight up, positive to the left, as the needle turns), each in its colour.
/// </summary>
public sealed class WheelFan : Graphic
{
    private const float StepDegrees = 3f;

    /// <summary>Sector edges in needle degrees, from the right end of the half disc to the left.</summary>
    public float[] Bounds { get; set; } = [-90f, 90f];

    /// <summary>One colour per sector; the graphic's own colour when missing.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The direction of a needle angle, in degrees, as a unit vector of the graphic's space.</summary>
    public static Vector2 Direction(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    protected override void OnPopulateMesh(UiMeshBuffer buffer)
    {
        var r = RectTransform.Rect;
        var radius = MathF.Min(r.Width / 2f, r.Height);
        var centre = new Vector2(r.Center.X, r.Y);
        for (var sector = 0; sector + 1 < Bounds.Length; sector++)
        {
            var color = sector < Colors.Length ? Colors[sector] : Color;
            var from = Bounds[sector];
            var to = Bounds[sector + 1];
            var steps = Math.Max(1, (int)MathF.Ceiling((to - from) / StepDegrees));
            var hub = buffer.VertexCount;
            buffer.AddVertex(new Vector3(centre, 0f), color, Vector2.Zero);
            for (var i = 0; i <= steps; i++)
            {
                var p = centre + radius * Direction(from + (to - from) * i / steps);
                buffer.AddVertex(new Vector3(p, 0f), color, Vector2.Zero);
                if (i > 0)
                {
                    buffer.AddTriangle(hub, hub + i, hub + i + 1);
                }
            }
        }
    }
}
