using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// Authoring aid for the 2D polygon collider on its own object: <see cref="Reset"/> scales the collider's
/// first path by <see cref="identity"/>. Content calls it while building a template; nothing calls it in play.
/// </summary>
public sealed class UGUIPolygonCollider : Component
{
    private PolygonCollider2D? poly2D;

    private Vector2[] pos_save = [];

    /// <summary>The scale factor applied to path 0 at each reset.</summary>
    public float identity = 100;

    /// <summary>The authoring step: finds the collider on this object and scales its first path again.</summary>
    public void Reset()
    {
        poly2D = GetComponent<PolygonCollider2D>();
        SetPos();
    }

    /// <summary>Multiplies every point of path 0 by <see cref="identity"/>; other paths stay. Does nothing without a collider.</summary>
    public void SetPos()
    {
        if (poly2D == null)
        {
            return;
        }
        pos_save = poly2D.GetPath(0);
        for (var i = 0; i < pos_save.Length; i++)
        {
            pos_save[i] *= identity;
        }
        poly2D.SetPath(0, pos_save);
    }
}
