namespace FinToFur.Game.Meta.Museum;

/// <summary>The coins-for-video offer: when its count next starts again, and how many videos were watched since.</summary>
public sealed class SaveGetRewardDataTime
{
    public SaveDateTimeInfo saveDateTimeInfo = new();
    public int pressedCount;
}
