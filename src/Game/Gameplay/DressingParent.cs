using SketchArena.Engine;
using SketchArena.Game.Framework;

namespace SketchArena.Game.Gameplay;

/// <summary>
/// A scene-dressing object: owns named variant objects and shows only the one at the game state's
/// index for its kind. The variants are meant to be the object's own children, so the developer scene
/// dialog, which switches children by name, sees the same objects.
/// </summary>
public abstract class DressingParent : Component
{
    /// <summary>The variants in order; a variant's position is the index value that selects it.</summary>
    public List<SceneObject> list = new();

    /// <summary>The game state's index this object follows; −1 shows none.</summary>
    protected abstract int Index { get; }

    /// <summary>The bus event that announces a change of <see cref="Index"/>.</summary>
    protected abstract string EventName { get; }

    /// <summary>Shows the variant at the index and hides every other entry; an index of −1 or past the end hides all.</summary>
    public void Refresh()
    {
        var index = Index;
        for (var i = 0; i < list.Count; i++)
        {
            list[i].SetActive(i == index);
        }
    }

    /// <summary>The level was prepared before the scene loaded, so the first look comes from here, not from an event.</summary>
    protected override void Start()
    {
        Refresh();
        EventManager.On(EventName, Refresh);
    }
}
