namespace SketchArena.Engine;

/// <summary>The named states an animator can play, and the one it plays when enabled.</summary>
public sealed class AnimatorController
{
    /// <param name="defaultState">The state played on enable; when null, the first state.</param>
    /// <exception cref="ArgumentException">Two states share a name, or the default state is not among them.</exception>
    public AnimatorController(IReadOnlyList<AnimatorState> states, string? defaultState = null)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var state in states)
        {
            if (!names.Add(state.Name))
            {
                throw new ArgumentException($"Two states are named \"{state.Name}\"", nameof(states));
            }
        }
        if (defaultState != null && !names.Contains(defaultState))
        {
            throw new ArgumentException($"The default state \"{defaultState}\" is not a state", nameof(defaultState));
        }
        States = [.. states];
        DefaultState = defaultState ?? (states.Count > 0 ? states[0].Name : null);
        AnimationClips = [.. States.Select(s => s.Clip).Distinct()];
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Null only for a controller without states.</summary>
    public string? DefaultState { get; }

    /// <summary>The clips of the states, in state order, each once.</summary>
    public IReadOnlyList<AnimationClip> AnimationClips { get; }

    /// <summary>The state of exactly this name (case-sensitive), or null.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }
        return null;
    }
}
