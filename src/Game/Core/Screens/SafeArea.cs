namespace FinToFur.Game.Core.Screens;

/// <summary>Fits a full-screen rectangle into the part of the screen that notches and system bars leave free.</summary>
public sealed class SafeArea : CanvasElement
{
    internal bool isSafeAreaX;
    internal bool isSafeAreaY = true;

    public void UseSafeArea(Rect safeArea)
    {
        if (!isSafeAreaX)
        {
            safeArea = safeArea with { X = 0, Width = Screen.Width };
        }

        if (!isSafeAreaY)
        {
            safeArea = safeArea with { Y = 0, Height = Screen.Height };
        }

        RectTransform.AnchorMin = safeArea.Min / Screen.Size;
        RectTransform.AnchorMax = safeArea.Max / Screen.Size;
    }

    protected override void Created() => UseSafeArea(Screen.SafeArea);
}
