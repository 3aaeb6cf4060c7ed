using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Meta.Museum;

/// <summary>
/// The card at the far end of the museum: the player's coins against a goal, and buttons to the game's pages on the networks.
/// The addresses are settings; a network without one has no button.
/// </summary>
public sealed class VisitCard : Component
{
    internal List<BaseAnimation> animatioins = [];
    internal Image coinsBar = null!;
    internal Text coinsText = null!;
    internal int maxCoinsCount = 1000;
    internal List<NetworkIcon> icons = [];
    internal RectTransform panel = null!;
    internal RectTransform savings = null!;
    internal float networksHeight;

    public bool IsShow => animatioins.Count > 0 && animatioins[0].IsShow;

    public IReadOnlyList<NetworkIcon> Icons => icons;

    public void Show()
    {
        animatioins.Show();
        int coins = ProgressManager.CoinsCount;
        coinsBar.FillAmount = Math.Clamp((float)coins / maxCoinsCount, 0, 1);
        coinsText.Value = $"{coins}/{maxCoinsCount}";
    }

    public void Hide(bool destroyOnHide, bool isImmediatly) => animatioins.Hide(isImmediatly, () =>
    {
        if (destroyOnHide)
        {
            SceneObject.Destroy();
        }
    });

    /// <summary>Opens the game's page on a network, as the settings give it.</summary>
    public void ClickIcons(string network) => Links.Open(Links.Of(network));

    protected override void Created()
    {
        foreach (var icon in icons)
        {
            string network = icon.network;
            icon.button.SceneObject.SetActive(Links.Of(network).Length > 0);
            icon.button.OnClick += () => ClickIcons(network);
        }

        // Without a button to show, the card ends under the savings; its top and the savings stay where they were.
        if (!icons.Any(icon => icon.button.SceneObject.IsActiveSelf))
        {
            panel.SizeDelta -= new Vector2(0, networksHeight);
            panel.AnchoredPosition += new Vector2(0, networksHeight / 2);
            savings.AnchoredPosition -= new Vector2(0, networksHeight / 2);
        }
    }

    /// <summary>A button on the card and the network whose page it opens.</summary>
    public sealed class NetworkIcon
    {
        internal Button button = null!;
        internal string network = "";
    }
}
