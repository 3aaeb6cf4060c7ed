namespace FinToFur.Platform.Canvas.Events;

/// <summary>Takes the drags that start on its object or its children.</summary>
public interface IDragHandler
{
    void DragBegan(PointerEvent pointer);

    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer);
}
