using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>An empty base for view components; the game's views are plain components.</summary>
public class BaseView : Component
{
}
