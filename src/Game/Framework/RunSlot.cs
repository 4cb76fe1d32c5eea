namespace SketchArena.Game.Framework;

/// <summary>
/// A static reference that belongs to one engine run: empty again once another engine has become
/// current, so a restarted game or a new test host never sees the previous run's objects.
/// </summary>
internal sealed class RunSlot<T> where T : class
{
    private readonly RunScoped<Holder> _holder = new(() => new Holder());

    public T? Value
    {
        get => _holder.Value.Value;
        set => _holder.Value.Value = value;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
