using FinToFur.Game.Core.Progress;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Meta.Museum;

/// <summary>The card at the far end of the museum: the player's coins against a goal, and buttons that open the game's pages.</summary>
public sealed class VisitCard : Component
{
    internal List<BaseAnimation> animatioins = [];
    internal Image coinsBar = null!;
    internal Text coinsText = null!;
    internal int maxCoinsCount = 1000;

    public bool IsShow => animatioins.Count > 0 && animatioins[0].IsShow;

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

    /// <summary>Opens a page; the card's template binds each of its buttons to this with its own link.</summary>
    public void ClickIcons(string url) => Links.Open(url);
}
