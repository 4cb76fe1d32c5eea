namespace SketchArena.Engine;

/// <summary>
/// Makes its member toggles one-of-many: members are the toggles put in it, and, with
/// <see cref="AdoptChildren"/>, every toggle without a group of its own whose nearest adopting group above
/// it is this one (so entries made at run time join by being parented under it).
/// </summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _registered = [];

    /// <summary>Whether every member may be off; on by default. When off, the last member on cannot be turned off.</summary>
    public bool AllowSwitchOff { get; set; } = true;

    public bool AdoptChildren { get; set; }

    /// <summary>Live members: toggles put in the group, then adopted ones in hierarchy order.</summary>
    public IReadOnlyList<Toggle> Members
    {
        get
        {
            var members = _registered.Where(t => t.IsAlive()).ToList();
            if (AdoptChildren)
            {
                CollectAdopted(Owner, members);
            }
            return members;
        }
    }

    public bool AnyTogglesOn() => Members.Any(t => t.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => Members.Where(t => t.IsOn);

    /// <summary>Turns every member off, each firing its event, even when all-off is not allowed.</summary>
    public void SetAllTogglesOff()
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            foreach (var toggle in Members)
            {
                toggle.IsOn = false;
            }
        }
        finally
        {
            AllowSwitchOff = allow;
        }
    }

    internal bool AnyOtherOn(Toggle toggle) => Members.Any(t => t != toggle && t.IsOn);

    /// <summary>Turns off every member but <paramref name="keep"/>, which is on, so none of them is the last one on.</summary>
    internal void TurnOthersOff(Toggle keep, bool notify)
    {
        foreach (var toggle in Members)
        {
            if (toggle != keep)
            {
                toggle.Set(false, notify);
            }
        }
    }

    internal void Register(Toggle toggle) => _registered.Add(toggle);

    internal void Unregister(Toggle toggle) => _registered.Remove(toggle);

    private void CollectAdopted(SceneObject node, List<Toggle> into)
    {
        if (!node.IsAlive())
        {
            return;
        }
        foreach (var component in node.Components)
        {
            if (component is Toggle { Group: null } toggle && toggle.IsAlive() && toggle.EffectiveGroup == this)
            {
                into.Add(toggle);
            }
        }
        foreach (var child in node.Children)
        {
            CollectAdopted(child, into);
        }
    }
}
