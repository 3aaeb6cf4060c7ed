namespace FinToFur.Platform.Canvas.Events;

/// <summary>Takes the presses on its object and on those children that don't take them themselves.</summary>
public interface IPressHandler
{
    void Pressed(PointerEvent pointer);

    /// <summary>Follows every press, also one that is cut short by a drag, a loss of focus or input going off.</summary>
    void Released(PointerEvent pointer);
}
