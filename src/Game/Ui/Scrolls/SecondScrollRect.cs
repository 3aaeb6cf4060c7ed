/*
 * Decides at the start of each drag which scroll view gets it, and keeps to that choice until the
 * drag ends. While the outer view has the drag, the inner one is disabled.
 */
namespace FinToFur.Game.Ui.Scrolls;

/// <summary>Lets a scroll view inside another hand the drags that run across its own direction to the outer one.</summary>
public sealed class SecondScrollRect : Component, IDragHandler
{
    private ScrollView myScrollRect = null!;
    private bool scrollOther;
    private bool scrollOtherHorizontally;

    public ScrollView? OtherScrollRect { get; set; }

    public void DragBegan(PointerEvent pointer)
    {
        var reach = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // With a vertical inner view, a move of 30 across and 10 down goes to the outer one. Equal
        // distances stay with the inner view.
        if (scrollOtherHorizontally ? reach.X > reach.Y : reach.X < reach.Y)
        {
            scrollOther = true;
            myScrollRect.IsEnabled = false;
            OtherScrollRect?.DragBegan(pointer);
        }
    }

    public void Dragged(PointerEvent pointer)
    {
        if (scrollOther)
        {
            OtherScrollRect?.Dragged(pointer);
        }
    }

    public void DragEnded(PointerEvent pointer)
    {
        // Only a drag that was handed over needs undoing; the inner view is enabled again for the
        // next one.
        if (scrollOther)
        {
            scrollOther = false;
            myScrollRect.IsEnabled = true;
            OtherScrollRect?.DragEnded(pointer);
        }
    }

    protected override void Created()
    {
        myScrollRect = Get<ScrollView>()!;
        scrollOtherHorizontally = myScrollRect.IsVertical;
    }
}
