namespace FinToFur.Game.Core.Startup;

/// <summary>How the two scenes that every run has are addressed.</summary>
public static class GameScenes
{
    public const int BOOTSTRAP_INDEX = 0;
    public const int GAME_INDEX = 1;
    [Names(NameKind.Scene)]
    public const string GAME_NAME = "SampleScene";
}
