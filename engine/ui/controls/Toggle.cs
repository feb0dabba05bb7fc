namespace Solvane.Engine.UI;

/// <summary>A button that is on or off. Its look is up to its children or a subclass.</summary>
public class Toggle : Button
{
    readonly ReactiveProperty<bool> state;

    public Toggle(bool isOn = false)
    {
        state = new(isOn);
        Clicked.Subscribe(this, () => IsOn = !IsOn || Group is { AllowsNone: false });
    }

    public bool IsOn
    {
        get => state.Value;
        set
        {
            if (value)
                Group?.SwitchOffAllBut(this);
            state.Value = value;
        }
    }

    /// <summary>The present state at once, then every change, by the player or by code.</summary>
    public Observable<bool> Values => state;

    /// <summary>Every change, without the present state.</summary>
    public Observable<bool> Changed => state.Skip(1);

    internal ToggleGroup? Group { get; set; }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> members)
    {
        foreach (var toggle in members)
            Add(toggle);
    }

    /// <summary>Lets a tap switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>-1 for none.</summary>
    public int SelectedIndex
    {
        get => toggles.FindIndex(toggle => toggle.IsOn);
        set
        {
            if (value < 0)
                SwitchOffAllBut(null);
            else
                toggles[value].IsOn = true;
        }
    }

    public T Add<T>(T toggle) where T : Toggle
    {
        toggles.RemoveAll(member => member.IsDestroyed);
        toggles.Add(toggle);
        toggle.Group = this;
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
        return toggle;
    }

    internal void SwitchOffAllBut(Toggle? chosen)
    {
        foreach (var toggle in toggles.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
