using SketchArena.Engine;

namespace SketchArena.Game.Tests.Support;

/// <summary>Counts how often its object was switched on and off.</summary>
internal sealed class SwitchCounter : Component
{
    public int Ons { get; private set; }

    public int Offs { get; private set; }

    protected override void OnEnable() => Ons++;

    protected override void OnDisable() => Offs++;
}
