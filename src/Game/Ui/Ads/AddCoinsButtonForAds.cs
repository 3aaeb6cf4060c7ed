using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Ui.Ads;

/// <summary>A button that plays a video and reports the coins that it earned. Paying them is up to the listener.</summary>
public sealed class AddCoinsButtonForAds : Component
{
    internal Button button = null!;
    internal int addCoinsCount;
    internal string adsPlacement = "";

    public event Action<int>? OnSuccess;

    public void SetPlacement(string placement) => adsPlacement = placement;

    protected override void Created() => button.OnClick += Button_OnClick;

    private void Button_OnClick() => BrondelController.ShowRewarded(adsPlacement, isWatched =>
    {
        if (isWatched)
        {
            OnSuccess?.Invoke(addCoinsCount);
        }
    });
}
