using SketchArena.Engine;

namespace SketchArena.Game.Framework;

/// <summary>
/// A static reference that belongs to one engine run: empty again once another engine has become
/// current, so a restarted game or a new test host never sees the previous run's objects.
/// </summary>
internal sealed class RunSlot<T> where T : class
{
    private readonly PerRuntime<Holder> _holder = new(_ => new Holder());

    public T? Value
    {
        get => _holder.Current.Value;
        set => _holder.Current.Value = value;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
