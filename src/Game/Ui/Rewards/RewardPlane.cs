namespace FinToFur.Game.Ui.Rewards;

/// <summary>The plane just in front of the main camera on which rewards fly from a window to its bar.</summary>
public static class RewardPlane
{
    public const float DEPTH = 5;

    public static Vector3 PointBehind(Vector3 screenPoint) => Camera.Main!.ScreenToWorldPoint(screenPoint with { Z = DEPTH });
}
