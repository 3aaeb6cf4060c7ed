namespace FinToFur.Platform.Canvas.Controls;

/// <summary>Raises an event when it is clicked.</summary>
public sealed class Button : Control
{
    public event Action? OnClick;

    protected override void Operate()
    {
        OnClick?.Invoke();
        Engine.Current.Canvases.NotifyClicked(this);
    }
}
