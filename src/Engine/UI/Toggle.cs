namespace SketchArena.Engine;

/// <summary>
/// An on/off element. <see cref="OnValueChanged"/> fires exactly when the value changes, whether a click or
/// code changed it, whatever the toggle's own active state; setting the value it has fires nothing. In a
/// group, a member turning on first turns the others off (each firing its own event), then fires its own.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown (enabled) exactly while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>The group this toggle was put in; null when it has none of its own (see <see cref="EffectiveGroup"/>).</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.TurnOthersOff(this, notify: true);
            }
        }
    }

    /// <summary>Its own group, or else the nearest group above it that adopts its children.</summary>
    public ToggleGroup? EffectiveGroup
    {
        get
        {
            if (_group is { } own && own.IsAlive())
            {
                return own;
            }
            for (var node = Owner; node != null; node = node.Parent)
            {
                if (node.GetComponent<ToggleGroup>() is { AdoptChildren: true } adopter)
                {
                    return adopter;
                }
            }
            return null;
        }
    }

    /// <summary>Changes the value without firing events, its own or those of the members it turns off; the group's rules still apply.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>A click flips the value; a group that forbids all-off keeps its last on member on.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        var group = EffectiveGroup;
        if (!value && group is { AllowSwitchOff: false } && !group.AnyOtherOn(this))
        {
            return;
        }
        _isOn = value;
        ShowCheckmark();
        if (value)
        {
            group?.TurnOthersOff(this, notify);
        }
        if (notify)
        {
            OnValueChanged.Invoke(this, value);
        }
    }

    private void ShowCheckmark()
    {
        if (_checkmark != null && _checkmark.IsAlive())
        {
            _checkmark.Enabled = _isOn;
        }
    }
}
