namespace FinToFur.Game.Core.Timing;

/// <summary>Passes the events of the clips that play on its object on to whoever listens.</summary>
public sealed class AnimationEventSender : Component
{
    /// <summary>Carries an index that the clip's author chose.</summary>
    public event Action<int>? OnEvent;

    public event Action<string, ClipPlayer?>? OnEventWithText;

    /// <summary>The object's clip player; missing where an animator plays the clips.</summary>
    public ClipPlayer? Animation => Get<ClipPlayer>();

    public void SendEvent(int index) => OnEvent?.Invoke(index);

    public void SendTextEvent(string text) => OnEventWithText?.Invoke(text, Animation);
}
