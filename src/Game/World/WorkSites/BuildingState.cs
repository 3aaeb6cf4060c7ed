namespace FinToFur.Game.World.WorkSites;

/// <summary>How far the building of a house has come.</summary>
public enum BuildingState
{
    None,
    WoodFly,
    Complete,
}
