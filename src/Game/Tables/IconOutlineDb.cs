using System.Numerics;

namespace SketchArena.Game.Tables;

/// <summary>One icon outline: the ordered contour points of a creature icon, in icon units.</summary>
public class IconOutlineDb
{
    /// <summary>The content key, the same as the creature row's icon key.</summary>
    public string name;

    /// <summary>The outline points (x, y, 0) in drawing order; the list is open (the last point does not repeat the first).</summary>
    public List<Vector3> path = new();

    /// <summary>Makes the outline from flat x, y pairs; an odd-length array fails with an index-out-of-range error.</summary>
    public IconOutlineDb(string name, float[] path0)
    {
        this.name = name;
        path.Clear();
        for (var i = 0; i < path0.Length; i += 2)
        {
            path.Add(new Vector3(path0[i], path0[i + 1], 0));
        }
    }
}
