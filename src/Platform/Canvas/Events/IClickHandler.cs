namespace FinToFur.Platform.Canvas.Events;

/// <summary>A press handler that is also told when the pointer is lifted over it.</summary>
public interface IClickHandler : IPressHandler
{
    void Clicked();
}
