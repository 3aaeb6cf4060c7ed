namespace FinToFur.Game.Core.Evolution;

/// <summary>One stage's price, name, pictures and scenes.</summary>
public sealed class EvolutionStateInfo
{
    internal int dnkCountForOpen;

    /// <summary>Open from the start.</summary>
    internal bool isOpened;

    [Names(NameKind.TextKey)]
    internal string stateNameKey = "";
    internal string previewStateSceneName = "";

    /// <summary>Empty for a stage that looks the same when it is replayed.</summary>
    internal string replyPreviewStateSceneName = "";
    internal Dictionary<EvolutionState, string> cutsceneNameByPreviousEvolutionState = [];

    /// <summary>Of the first stage: the cutscene that plays when no stage follows and the list starts over.</summary>
    internal string evoluteToStateCutsceneName = "";
    internal Image nextUnlockStateWinWindowImage = null!;
    internal Image evolutionStateProgressBarIconImage = null!;
}
