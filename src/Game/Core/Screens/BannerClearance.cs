using FinToFur.Platform.Publisher;

namespace FinToFur.Game.Core.Screens;

/// <summary>Moves an element out of the way of an ad banner for as long as one is shown, and back when it goes.</summary>
public sealed class BannerClearance : CanvasElement
{
    internal Vector2 offset;

    /// <summary>Added on a phone-shaped screen only, where there is less room above the banner.</summary>
    internal Vector2 onPhones;

    private Vector2 applied;

    public bool IsClearing => applied != Vector2.Zero;

    protected override void Started() => AfterUpdate();

    protected override void AfterUpdate()
    {
        var wanted = Brondel.IsBannerShown ? offset + (TabletCanvasScaler.IsTabletShaped ? Vector2.Zero : onPhones) : Vector2.Zero;
        if (wanted != applied)
        {
            RectTransform.AnchoredPosition += wanted - applied;
            applied = wanted;
        }
    }
}
