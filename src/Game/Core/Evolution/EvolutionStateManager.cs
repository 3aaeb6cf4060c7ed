/*
 * Keeps the evolution stages' settings in an ordered list and their progress in saved preferences.
 * When created, it lays the remote prices over the built-in ones and counts the unlocked stages.
 * Purchases go through CanUnlockState and TryUnlockEvolutionState, which set the saved flag,
 * report the item and take the DNA. The completion count also decides which preview scene a
 * replayed stage shows, and scene loading itself is passed on to PreviewSceneManager.
 */
using FinToFur.Game.Core.Configuration;
using FinToFur.Game.Core.Diagnostics;
using FinToFur.Game.Core.Extensions;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.Core.Progress;
using FinToFur.Game.Core.Publishing;
using FinToFur.Game.Core.Singletons;
using FinToFur.Game.Core.Tutorials;
using FinToFur.Game.Meta.Previews;

namespace FinToFur.Game.Core.Evolution;

/// <summary>The stages' settings and saved flags: what each costs, whether it is unlocked, and how often it was completed.</summary>
public sealed class EvolutionStateManager : Singleton<EvolutionStateManager>
{
    /// <summary>
    /// The stage's name is appended, as in is_evolution_state_unlocked_Turtle, so changing a prefix
    /// would lose the saved progress.
    /// </summary>
    private const string UNLOCKED_KEY = "is_evolution_state_unlocked_";
    private const string COMPLETED_KEY = "is_evolution_state_completed_";
    private const string COMPLETED_COUNT_KEY = "evolution_state_complete_count";

    /// <summary>The remote prices are matched to the entries by position.</summary>
    internal OrderedDictionary<EvolutionState, EvolutionStateInfo> evolutionStateInfos = [];

    /// <summary>
    /// Sent with a purchase before it is raised: with two stages unlocked, the next purchase
    /// reports 2 and leaves 3. Created counts again from the flags, so forced unlocks are included
    /// from then on.
    /// </summary>
    private int unlockedStatesCount;

    /// <summary>
    /// A stage open from the start needs no saved flag, and a saved flag counts even for a stage
    /// without an entry.
    /// </summary>
    public bool IsEvolutionStateUnlocked(EvolutionState state) =>
        Find(state) is { isOpened: true } || Preferences.GetFlag(UNLOCKED_KEY + state);

    /// <summary>
    /// A balance equal to the price is enough. A stage without an entry cannot be bought.
    /// </summary>
    public bool CanUnlockState(EvolutionState state) =>
        !IsEvolutionStateUnlocked(state) && Find(state) is { } info && ProgressManager.DnkCount >= info.dnkCountForOpen;

    /// <summary>Buys the stage for DNA. A forced unlock is free, and is neither counted nor reported.</summary>
    public bool TryUnlockEvolutionState(EvolutionState state, bool isForce)
    {
        // A forced unlock fails only when the stage is already unlocked; it checks neither the
        // balance nor whether the stage has an entry.
        if (isForce ? IsEvolutionStateUnlocked(state) : !CanUnlockState(state))
        {
            return false;
        }

        Preferences.SetFlag(UNLOCKED_KEY + state, true);
        if (!isForce)
        {
            string item = EventsNames.META_PREFIX + state.ToString().ToSnakeCase();
            BrondelController.TrackItem(item, unlockedStatesCount, UsualSourceType.SoftCurrency);
            unlockedStatesCount++;
            // CanUnlockState has already found an entry and a balance that covers its price, so
            // this does not go below zero.
            ProgressManager.DnkCount -= GetDnkCountForEvolutionState(state);
        }

        return true;
    }

    /// <summary>
    /// A stage without an entry costs 0 here, which does not mean it is free to buy: CanUnlockState
    /// looks for the entry itself.
    /// </summary>
    public int GetDnkCountForEvolutionState(EvolutionState state)
    {
        if (Find(state) is { } info)
        {
            return info.dnkCountForOpen;
        }

        CustomDebug.LogError($"Dnk controller doesn't contains {state} state info");
        return 0;
    }

    public bool IsEvolutionStateCompleted(EvolutionState state) => Preferences.GetFlag(COMPLETED_KEY + state);

    public int EvolutionStateCompletedCount(EvolutionState state) => Preferences.GetInt(COMPLETED_COUNT_KEY + state);

    public void EvolutionStateCompleted(EvolutionState state)
    {
        Preferences.SetFlag(COMPLETED_KEY + state, true);
        // Repeat completions raise the count while the flag stays set. With branches off, whether
        // the count is odd or even chooses the preview scene.
        Preferences.SetInt(COMPLETED_COUNT_KEY + state, EvolutionStateCompletedCount(state) + 1);
    }

    public Image? GetUnlockStateWinWindowImage(EvolutionState state) => Find(state)?.nextUnlockStateWinWindowImage;

    public Image? GetEvolutionStateProgressBarIconImage(EvolutionState state) => Find(state)?.evolutionStateProgressBarIconImage;

    public string GetStateNameByState(EvolutionState state) =>
        Find(state) is { } info ? BrondelController.GetLocalizedString(info.stateNameKey) : "";

    public string GetPreviewSceneNameForState(EvolutionState state, bool isSecondBranch)
    {
        if (Find(state) is not { } info)
        {
            return "";
        }

        // With branches on, the caller's branch decides. Otherwise the looks alternate: count 0
        // gives the first, 1 the replay look and 2 the first again. A stage without a replay scene
        // falls back to its usual one.
        bool isReplay = AbTestController.IsBranchesAvailable ? isSecondBranch : int.IsOddInteger(EvolutionStateCompletedCount(state));
        return isReplay && info.replyPreviewStateSceneName.Length > 0 ? info.replyPreviewStateSceneName : info.previewStateSceneName;
    }

    public string LoadPreviewScene(EvolutionState state, bool isAsync) =>
        LoadPreviewScene(GetPreviewSceneNameForState(state, isSecondBranch: false), isAsync);

    public string LoadPreviewScene(string sceneName, bool isAsync) => PreviewSceneManager.LoadPreviewScene(sceneName, isAsync);

    /// <summary>
    /// Works out the scene name anew, so with branches off the completion count must be the same as
    /// at loading for the names to match.
    /// </summary>
    public void UnloadCurrentPreviewScene(EvolutionState state) =>
        UnloadCurrentPreviewScene(GetPreviewSceneNameForState(state, isSecondBranch: false));

    public void UnloadCurrentPreviewScene(string sceneName) => PreviewSceneManager.UnloadPreviewScene(sceneName);

    public void UnloadAllPreviewScenes() => PreviewSceneManager.UnloadAllPreviewScenes();

    /// <summary>The cutscene on the way into a stage; empty when there is none.</summary>
    public string GetEvoluteCutsceneName(EvolutionState state, EvolutionState previousState) => Find(state) is { } info
        ? info.cutsceneNameByPreviousEvolutionState.GetValueOrDefault(previousState, "")
        : Find(LevelManager.Instance.Generator.GetChunkByLevelNumber(1).EvolutionStage)?.evoluteToStateCutsceneName ?? "";

    /// <summary>Gives the prices in the form that the remote value takes.</summary>
    public void CopyJsonDnkCountsForLevel()
    {
        // The prices keep the entries' order, which is the order ApplyPrices reads them in.
        var prices = evolutionStateInfos.Values.Select(info => info.dnkCountForOpen);
        string json = Json.Write(new EvolutionStateInfoJson { dnkCounts = [.. prices] });
        Clipboard.Copy(json);
        Log.Info(json);
    }

    protected override void Created()
    {
        // The default is null so that empty or unreadable remote text leaves the built-in prices
        // untouched.
        if (JsonHelper.GetFromJson<EvolutionStateInfoJson>(AbTestController.EvolutionStateInfoJson, null) is { } remote)
        {
            ApplyPrices(remote.dnkCounts);
        }

        unlockedStatesCount = evolutionStateInfos.Keys.Count(IsEvolutionStateUnlocked);
    }

    private void ApplyPrices(List<int> prices)
    {
        foreach (var (index, (state, info)) in evolutionStateInfos.Index())
        {
            // Three entries with the prices 10 and 20 get 10, 20 and, for the third, its built-in
            // price. Surplus prices are ignored.
            if (index < prices.Count)
            {
                info.dnkCountForOpen = prices[index];
            }
            else
            {
                CustomDebug.LogError($"The remote price list is too short for {state}.");
            }
        }
    }

    private EvolutionStateInfo? Find(EvolutionState state) => evolutionStateInfos.GetValueOrDefault(state);

    private sealed class EvolutionStateInfoJson
    {
        /// <summary>
        /// An empty list changes no price.
        /// </summary>
        public List<int> dnkCounts = [];
    }
}
