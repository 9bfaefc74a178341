/*
 * Holds an on/off state that a tap flips; in a group, turning one on turns the others off through
 * their own setters.
 */
namespace Veltrani.Engine;

public sealed class Toggle : Control
{
    public SceneEvent<bool> Changed { get; } = [];

    public ToggleGroup? Group
    {
        get;
        init => (field = value)?.Toggles.Add(this);
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the group acts, so toggles it turns off raise Changed before this one
            // does.
            field = value;
            if (value)
                Group?.TurnOffAllBut(this);
            Changed.Invoke(value);
        }
    }

    /// <summary>
    /// In a group the result is true whatever IsOn was, so tapping the chosen toggle leaves it on.
    /// </summary>
    protected override void Activate() => IsOn = !IsOn || Group != null;
}

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    public List<Toggle> Toggles { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
