using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Progress;

/// <summary>A row of markers, one for each level of the current stage, between the icons of this stage and the next.</summary>
public sealed class ProgressBar : Component
{
    internal const float MAX_BAR_WIDTH = 758;

    internal List<BaseAnimation> showHideAnimations = [];

    /// <summary>The widest that the row of markers may be before it is shrunk; the icons at its ends keep their size.</summary>
    internal float maxWidth = MAX_BAR_WIDTH;

    /// <summary>The row of markers.</summary>
    internal RectTransform rectTransform = null!;

    /// <summary>Runs behind the row from end to end, and is filled up to the current marker.</summary>
    internal Image trackFill = null!;
    internal ProgressBarStage progressBarStagePrefab = null!;
    internal RectTransform leftCircle = null!;
    internal RectTransform rightCircle = null!;

    /// <summary>Stands in for a stage that has no icon.</summary>
    internal Image defaultIconPrefab = null!;
    internal BaseAnimation incompleteRightCircleAnimation = null!;
    internal bool isOnWinWindow;
    internal EvolutionState lastState;

    private readonly List<ProgressBarStage> progressBarStages = [];

    public Vector3 RightIconPosition => rightCircle.Position;

    public void Show() => showHideAnimations.Show();

    public void Hide(bool isImmediately)
    {
        showHideAnimations.Hide(isImmediately);
        progressBarStages.ForEach(marker => marker.HideCoinsReward(isImmediately));
    }

    protected override void Started() => Draw(ProgressStage.FromSave(isOnWinWindow, lastState));

    private void Draw(ProgressStage stage)
    {
        AddMarkers(stage);
        AddIcon(stage.CurrentStage, leftCircle);
        AddIcon(stage.NextStage, rightCircle);

        var current = progressBarStages.ElementAtOrDefault(stage.CurrentMarker - 1);
        current?.SetCurrent2();
        if (isOnWinWindow)
        {
            current?.SetCompeted(isImmediately: false);
        }
        else
        {
            current?.SetInPlay();
        }

        // A bonus marker without its prize would read as a level without a number.
        ShowCoinRewards();

        Layout.Rebuild(rectTransform);
        FitWidth();
        trackFill.FillAmount = (current?.RectTransform.AnchoredPosition.X ?? 0) / rectTransform.Size.X;
        if (stage.CurrentLevel + (isOnWinWindow ? 1 : 0) > stage.LevelCount)
        {
            trackFill.FillAmount = 1;
            incompleteRightCircleAnimation.Show();
        }
    }

    private void AddMarkers(ProgressStage stage)
    {
        int level = 0;
        for (int number = 1; number <= stage.MarkerCount; number++)
        {
            var marker = progressBarStagePrefab.Instantiate(rectTransform);
            progressBarStages.Add(marker);
            if (stage.BonusMarkers.Contains(number))
            {
                marker.SetBonus();
            }
            else
            {
                marker.SetNumber(++level);
            }

            if (number <= stage.CurrentMarker)
            {
                marker.SetCompeted(isImmediately: true);
            }
        }
    }

    private void AddIcon(EvolutionState state, Transform circle) =>
        (EvolutionStateManager.Instance.GetEvolutionStateProgressBarIconImage(state) ?? defaultIconPrefab).Instantiate(circle);

    private void ShowCoinRewards()
    {
        foreach (var marker in progressBarStages.Where(marker => marker.IsBonusStage))
        {
            marker.ShowCoinsReward(isImmediately: false);
        }
    }

    private void FitWidth()
    {
        float scale = maxWidth / rectTransform.Size.X;
        if (scale >= 1)
        {
            return;
        }

        rectTransform.LocalScale *= scale;
        foreach (var circle in new[] { leftCircle, rightCircle })
        {
            circle.LocalScale /= scale;
            circle.AnchoredPosition /= new Vector2(scale, 1);
        }
    }
}
