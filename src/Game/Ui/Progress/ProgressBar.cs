using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Ui.Animations;

namespace FinToFur.Game.Ui.Progress;

/// <summary>A row of markers, one for each level of the current stage, between the icons of this stage and the next.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>The widest that the row of markers may be before it is shrunk; the icons at its ends keep their size.</summary>
    internal const int MAX_BAR_WIDTH = 758;

    internal List<BaseAnimation> showHideAnimations = [];

    /// <summary>The row of markers.</summary>
    internal RectTransform rectTransform = null!;
    internal ProgressBarStage progressBarStagePrefab = null!;
    internal RectTransform leftCircle = null!;
    internal RectTransform rightCircle = null!;

    /// <summary>Stands in for a stage that has no icon.</summary>
    internal Image defaultIconPrefab = null!;
    internal BaseAnimation incompleteRightCircleAnimation = null!;
    internal bool isOnWinWindow;
    internal EvolutionState lastState;

    private readonly List<ProgressBarStage> progressBarStages = [];

    /// <summary>The bonus levels' places: first the levels that they come before, then, once drawn, their markers.</summary>
    private readonly List<int> indexesOfBonusLevel = [];
    private ProgressStage stage = null!;

    public Vector3 RightIconPosition => rightCircle.Position;

    public void Show() => showHideAnimations.Show();

    public void Hide(bool isImmediately)
    {
        showHideAnimations.Hide(isImmediately);
        if (isOnWinWindow && indexesOfBonusLevel.Count > 0)
        {
            progressBarStages.ForEach(marker => marker.HideCoinsReward(isImmediately));
        }
    }

    protected override void Started()
    {
        stage = ProgressStage.FromSave(isOnWinWindow, lastState, indexesOfBonusLevel);
        UpdateVisual();
        if (isOnWinWindow)
        {
            CompleteLevel();
        }
    }

    private void UpdateVisual()
    {
        int completed = stage.amountOfCompleted;
        int filled = completed;
        for (int i = 0; i < indexesOfBonusLevel.Count; i++)
        {
            if (completed >= indexesOfBonusLevel[i])
            {
                filled++;
            }

            indexesOfBonusLevel[i] += i;
        }

        // The marker enlarged is counted without the bonus markers before it, so past a bonus level it falls one short of
        // the level in play.
        int current = completed;
        int levels = stage.amountOfLevels + indexesOfBonusLevel.Count;
        for (int number = 1; number < levels; number++)
        {
            var marker = progressBarStagePrefab.Instantiate(rectTransform);
            marker.completedImage.IsEnabled = filled-- > 0;
            if (indexesOfBonusLevel.Contains(number))
            {
                marker.SetBonus();
            }

            progressBarStages.Add(marker);
        }

        progressBarStages.ElementAtOrDefault(current - 1)?.SetCurrent2();
        AddIcon(stage.currentStage, leftCircle);
        AddIcon(stage.nextStage, rightCircle);
        if (completed >= stage.amountOfLevels)
        {
            incompleteRightCircleAnimation.Show();
        }

        Layout.Rebuild(rectTransform);
        FitWidth();
    }

    private void CompleteLevel()
    {
        int completed = ++stage.amountOfCompleted;
        int filled = completed + indexesOfBonusLevel.Count(bonus => completed > bonus);
        int levels = stage.amountOfLevels + indexesOfBonusLevel.Count;
        for (int d = 0; d < progressBarStages.Count; d++)
        {
            var marker = progressBarStages[d];
            if (marker.IsBonusStage)
            {
                marker.ShowCoinsReward(isImmediately: false);
            }

            if (d < filled - 1)
            {
                marker.completedImage.IsEnabled = true;
            }
        }

        if (filled >= levels)
        {
            incompleteRightCircleAnimation.Show();
        }
    }

    private void AddIcon(EvolutionState state, Transform circle) =>
        (EvolutionStateManager.Instance.GetEvolutionStateProgressBarIconImage(state) ?? defaultIconPrefab).Instantiate(circle);

    private void FitWidth()
    {
        float width = rectTransform.Size.X;
        if (width <= MAX_BAR_WIDTH)
        {
            return;
        }

        float scale = MAX_BAR_WIDTH / width;
        rectTransform.LocalScale *= scale;
        foreach (var circle in new[] { leftCircle, rightCircle })
        {
            circle.LocalScale /= scale;
            circle.AnchoredPosition = circle.AnchoredPosition with { X = circle.AnchoredPosition.X / scale };
        }
    }
}
