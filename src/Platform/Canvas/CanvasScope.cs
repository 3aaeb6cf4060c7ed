namespace FinToFur.Platform.Canvas;

/// <summary>What an element inherits from the groups, masks and canvases above it.</summary>
internal readonly record struct CanvasScope(float Alpha, bool TakesPresses, CanvasClip Clip)
{
    /// <summary>The scope that the ancestors of <paramref name="element"/> give it.</summary>
    public static CanvasScope Around(Transform element)
    {
        if (element.Parent is not { } parent)
        {
            return new CanvasScope(1, true, default);
        }

        bool isHidden = parent.Get<UiCanvas>() is { IsEnabled: false };
        return isHidden ? default : Around(parent).WithGroupOf(parent).WithMaskOf(parent);
    }

    /// <summary>Whether a child is drawn as part of its parent's canvas.</summary>
    public static bool Includes(Transform child) => child.SceneObject.IsActiveSelf && child.Get<UiCanvas>() is null;

    public CanvasScope WithGroupOf(Transform element) => element.Get<CanvasGroup>() is { IsEnabled: true } group
        ? new CanvasScope(Alpha * group.Alpha, TakesPresses && group.BlocksRaycasts, Clip)
        : this;

    public CanvasScope WithMaskOf(Transform element) =>
        element.Get<RectMask>() is { IsEnabled: true } mask ? this with { Clip = Clip.Narrowed(mask.Clip) } : this;
}
