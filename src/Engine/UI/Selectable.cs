namespace SketchArena.Engine;

/// <summary>Base of the UI elements that take pointer input; code may still set their values when they do not.</summary>
public abstract class Selectable : Component
{
    /// <summary>Whether the element responds to the pointer.</summary>
    public bool Interactable { get; set; } = true;
}
