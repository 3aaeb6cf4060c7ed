namespace FinToFur.Platform.Canvas.Controls;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised on every change, by a click or from code.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                OnValueChanged?.Invoke(value);
            }
        }
    }

    protected internal override void Created() => ShowState();

    protected override void Operate() => IsOn = !IsOn;

    private void ShowState() => Checkmark?.SetActive(IsOn);
}
