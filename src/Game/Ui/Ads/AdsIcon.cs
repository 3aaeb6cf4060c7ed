namespace FinToFur.Game.Ui.Ads;

/// <summary>A video icon that is a spinning loader instead when it is switched on while the device has no network.</summary>
public sealed class AdsIcon : CanvasElement
{
    internal Sprite adsSprite = null!;
    internal Sprite loadingSprite = null!;

    /// <summary>In degrees a frame, clockwise.</summary>
    internal float rotationSpeed = 2;

    private bool isLoading;

    protected override void Enabled()
    {
        isLoading = !Brondel.IsNetworkReachable;
        Get<Image>()!.Sprite = isLoading ? loadingSprite : adsSprite;
    }

    protected override void Update()
    {
        if (isLoading)
        {
            RectTransform.LocalEulerAngles -= new Vector3(0, 0, rotationSpeed);
        }
    }
}
