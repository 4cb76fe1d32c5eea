namespace SketchArena.Engine;

/// <summary>
/// The components of one kind that are currently enabled and active, in the order they became so.
/// Components add themselves when enabled and remove themselves when disabled; a walk works on a
/// snapshot, so changes made during it take effect at the next walk.
/// </summary>
internal sealed class ActiveSet<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly List<T> _snapshot = [];

    /// <summary>The members, for walks that call no game code.</summary>
    public IReadOnlyList<T> Members => _members;

    public void Add(T component)
    {
        if (!_members.Contains(component))
        {
            _members.Add(component);
        }
    }

    public void Remove(T component) => _members.Remove(component);

    /// <summary>Calls <paramref name="visit"/> for each member still active and enabled when its turn comes.</summary>
    public void ForEach<TArgs>(TArgs args, Action<T, TArgs> visit)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_members);
        foreach (var member in _snapshot)
        {
            if (member.IsActiveAndEnabled)
            {
                visit(member, args);
            }
        }
        _snapshot.Clear();
    }
}
