using System.Numerics;
using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// The drawing surface of the main scene: shows the icon to trace, turns touches into strokes and
/// scores them against the icon's outline when the fight starts.
/// </summary>
public partial class DrawCanvas : Component
{
    /// <summary>The strokes in drawing order; each point is (x, y, 0) in the outline's coordinates.</summary>
    internal readonly List<LineRenderer> lineList = new();

    /// <summary>The current icon's outline: the outline table's own list, read and never changed.</summary>
    internal List<Vector3> iconOutline = new();

    /// <summary>The instance of the loaded main scene.</summary>
    public static DrawCanvas? I { get; private set; }

    /// <summary>The target icon's image object.</summary>
    public Image? icon;

    /// <summary>The tracing guide shown on level 1.</summary>
    public SceneObject? guide;

    /// <summary>Whether more than 10 points have been drawn.</summary>
    public static bool IsAllowStart => false;

    protected override void Awake() => I = this;

    /// <summary>Clears the strokes and loads the current icon and its outline.</summary>
    public void Refresh() { }

    /// <summary>Removes every stroke.</summary>
    public void RemoveAllLine() { }
}
