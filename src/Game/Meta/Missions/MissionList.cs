namespace FinToFur.Game.Meta.Missions;

/// <summary>One stage's missions, in the order in which they are offered.</summary>
public sealed class MissionList
{
    internal List<Mission> missions = [];

    /// <summary>A mission that was begun comes again until it is done. When all are done, all begin anew.</summary>
    public Mission? Pick()
    {
        if (missions.TrueForAll(mission => mission.IsCompleted))
        {
            missions.ForEach(mission => mission.IsCompleted = mission.IsUsed = false);
        }

        var open = missions.FindAll(mission => !mission.IsCompleted);
        var pick = open.Find(mission => mission.IsUsed) ?? open.FirstOrDefault();
        pick?.IsUsed = true;
        return pick;
    }
}
