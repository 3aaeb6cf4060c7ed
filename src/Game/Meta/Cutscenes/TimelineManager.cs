using FinToFur.Game.Core.Startup;

namespace FinToFur.Game.Meta.Cutscenes;

/// <summary>Returns from a cutscene to the game when its timeline stops.</summary>
public sealed class TimelineManager : Component
{
    internal TimelineDirector director = null!;

    protected override void Created() => director.OnStopped += Director_OnStopped;

    protected override void Destroyed() => director.OnStopped -= Director_OnStopped;

    private void Director_OnStopped() => CutsceneController.Instance.OpenSceneAfterFade(GameScenes.GAME_NAME);
}
