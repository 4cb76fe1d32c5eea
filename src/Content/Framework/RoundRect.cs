/*
 * Builds the shape as a triangle fan: vertex 0 is the centre, and the points of the four corner
 * arcs follow it counter-clockwise as the rim. Setting the radius only marks the vertices dirty;
 * the mesh code reads the stored value.
 */
using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Content.Framework;

/// <summary>A filled rectangle with rounded corners of <see cref="Radius"/> canvas units (at most half its shorter side).</summary>
public sealed class RoundRect : Graphic
{
    private const int CornerSteps = 8;

    private float _radius = 24f;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(UiMeshBuffer buffer)
    {
        var r = RectTransform.Rect;
        // Limited here and not in the setter, so the stored value survives a resize: a radius of
        // 24 on a 100 × 40 rectangle draws as 20.
        var radius = Math.Clamp(_radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        buffer.AddVertex(new Vector3(r.Center, 0f), Color, new Vector2(0.5f, 0.5f));
        // Corner centres counter-clockwise from the bottom right, each sweeping a quarter turn.
        Vector2[] centres =
        [
            new(r.X + r.Width - radius, r.Y + radius),
            new(r.X + r.Width - radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + r.Height - radius),
            new(r.X + radius, r.Y + radius),
        ];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var step = 0; step <= CornerSteps; step++)
            {
                // Corner 0 sweeps −90° to 0° and corner 3 180° to 270°; with both ends included,
                // each adds 9 points.
                var angle = (corner - 1 + step / (float)CornerSteps) * MathF.PI / 2f;
                var p = centres[corner] + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                buffer.AddVertex(new Vector3(p, 0f), Color, Vector2.Zero);
            }
        }
        var rim = buffer.VertexCount - 1;
        for (var i = 1; i <= rim; i++)
        {
            // The last of the 36 rim points joins back to vertex 1, closing the fan.
            buffer.AddTriangle(0, i, i == rim ? 1 : i + 1);
        }
    }
}
