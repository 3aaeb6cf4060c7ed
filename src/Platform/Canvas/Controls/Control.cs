namespace FinToFur.Platform.Canvas.Controls;

/// <summary>An element that is operated by clicking it.</summary>
public abstract class Control : CanvasElement, IClickHandler
{
    /// <summary>Raised when the control goes down under the pointer, and when it comes up again.</summary>
    public event Action<bool>? OnPressedChanged;

    /// <summary>The graphic that takes the presses. Setting it makes it a raycast target.</summary>
    public Graphic TargetGraphic
    {
        get;
        set
        {
            field = value;
            value.IsRaycastTarget = true;
        }
    } = null!;

    /// <summary>When off, the control still stops presses but does not answer them.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                OnPressedChanged?.Invoke(value);
            }
        }
    }

    void IPressHandler.Pressed(PointerEvent pointer) => IsPressed = IsInteractable;

    void IPressHandler.Released(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.Clicked()
    {
        if (IsInteractable)
        {
            Operate();
        }
    }

    protected abstract void Operate();

    protected internal override void Disabled() => IsPressed = false;
}
