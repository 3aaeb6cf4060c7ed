namespace FinToFur.Game.World.WorkSites;

/// <summary>How far the lighting of a campfire has come.</summary>
public enum CampfireState
{
    None,
    Start,
    BranchFly,
    SetFire,
    Complete,
}
