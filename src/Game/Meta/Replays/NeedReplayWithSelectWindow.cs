/*
 * Builds its tiles a short wait after it opens, then lets a tap on a completed stage reveal the
 * play button. The stage order comes from the generator's pregenerated paths, read once to lay out
 * the tiles and again on play to turn the chosen stage back into a level index. Pressing play
 * stores that index, hides the tiles, then the window, and only then raises OnReply. The waits
 * carry the window as their id, so one kill cancels those still pending.
 */
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Core.Touches;
using FinToFur.Game.Ui.Animations;
using FinToFur.Game.Ui.Buttons;
using FinToFur.Game.Ui.Windows;

namespace FinToFur.Game.Meta.Replays;

/// <summary>Shows the stages of the level list in a row, and sends the player back to the completed one that they choose.</summary>
public sealed class NeedReplayWithSelectWindow : BaseWindow
{
    private const int FAKE_STATES_COUNT = 3;

    internal SelectStagePreviewer selectStagePreviewerPrefab = null!;
    internal Transform selectStagePreviewerParent = null!;
    internal float delayForStartShowSelectStagePreviewer;
    internal float delayBetweenShowSelectStagePreviewer;
    internal ScrollView selectedStageScrollRect = null!;
    internal CustomButton playButton = null!;
    internal BaseAnimation selectStateLabelAnimation = null!;

    private readonly List<SelectStagePreviewer> selectStagePreviewers = [];
    private SelectStagePreviewer? currentPreviewer;

    /// <summary>The window has closed, and the replay is about to begin.</summary>
    public static event Action? OnReply;

    public IReadOnlyList<SelectStagePreviewer> Tiles => selectStagePreviewers;

    private static EvolutionStateManager Stages => EvolutionStateManager.Instance;

    private static List<EvolutionState> StageOfEachLevel =>
        [.. LevelManager.Instance.Generator.PregeneratedPaths.Select(chunk => chunk.EvolutionStage)];

    public override void Show(BaseWindowInfo? screenInfo)
    {
        base.Show(screenInfo);
        Stages.UnloadAllPreviewScenes();
        Tweens.Wait(delayForStartShowSelectStagePreviewer, BuildTiles).WithId(this);
        if (playButton.ShowHideAnimation is { } entrance)
        {
            HideAnimations.Add(entrance);
        }
    }

    protected override void Created() => playButton.Button.OnClick += PlayButton_OnClick;

    private void BuildTiles()
    {
        selectStagePreviewers.Clear();
        var levels = StageOfEachLevel;
        // Neighbouring levels of one stage collapse into one tile: levels of stages A, A, B, B, B,
        // C give the tiles A, B, C. Only neighbours are compared, so a stage that came back later
        // would get a second tile.
        foreach (var stage in levels.Where((stage, index) => index == 0 || stage != levels[index - 1]))
        {
            bool isNext = stage == ProgressManager.NearLockedLevelEvolutionState && !UsualLevelInfoByType.IsCurrentEvolutionStateLast;
            bool isCompleted = Stages.IsEvolutionStateCompleted(stage);
            // A next stage that is not completed gets its picture and its count but stays locked.
            var tile = AddTile(stage, hasPicture: isNext || isCompleted, isLocked: !isCompleted);
            if (isNext)
            {
                tile.SetDnkText(Stages.GetDnkCountForEvolutionState(stage));
            }
        }

        for (int i = 0; i < FAKE_STATES_COUNT; i++)
        {
            AddTile(EvolutionState.None, hasPicture: false, isLocked: true);
        }

        Layout.Rebuild(selectStagePreviewerParent);
        selectedStageScrollRect.NormalizedPosition = Vector2.Zero;
    }

    private SelectStagePreviewer AddTile(EvolutionState stage, bool hasPicture, bool isLocked)
    {
        var tile = selectStagePreviewerPrefab.Instantiate(selectStagePreviewerParent);
        tile.CreatePreviewImage(stage, hasPicture, isLocked, isSecondBranch: false);
        tile.OnButtonClicked += Tile_OnButtonClicked;
        // The count is read before the tile is added, so the first tile waits 0 and the third two
        // delays, which brings the row in one by one.
        Tweens.Wait(delayBetweenShowSelectStagePreviewer * selectStagePreviewers.Count, () => tile.Show()).WithId(this);
        selectStagePreviewers.Add(tile);
        return tile;
    }

    private void Tile_OnButtonClicked(SelectStagePreviewer tile)
    {
        // Another tap on the chosen tile must not restart its preview.
        if (tile != currentPreviewer)
        {
            currentPreviewer?.SetSelected(isSelected: false, isWithPreviewScene: true);
            currentPreviewer = tile;
            tile.SetSelected(isSelected: true, isWithPreviewScene: true);
        }

        selectStateLabelAnimation.Hide();
        playButton.Show();
    }

    private void PlayButton_OnClick()
    {
        // Index of the stage's first level, from 0: with A, A, B, B, B a choice of B gives 2. A
        // stage absent from the list gives -1 and leaves the stored number alone. A tile must have
        // been chosen by now; its tap is what shows the button here.
        int firstLevel = StageOfEachLevel.IndexOf(currentPreviewer!.EvolutionState);
        if (firstLevel >= 0)
        {
            UsualLevelInfoByType.LastCompletedLevelNumberToResetAfterNotEvolve = firstLevel;
        }

        // The tiles leave before the window does, and the choice must stand meanwhile.
        TouchManager.DisableInput(this);
        // Entrances still waiting would otherwise show tiles that were already told to hide.
        Tweens.Kill(this);
        foreach (var (index, tile) in selectStagePreviewers.Index())
        {
            // Only the first tile carries the callback, so the window hides once. That tile's hide
            // animation must be switched on, or the callback never comes.
            tile.Hide(index == 0 ? () => Hide(() => OnReply?.Invoke()) : null);
        }
    }
}
