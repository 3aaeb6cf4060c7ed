namespace FinToFur.Game.World.Props;

/// <summary>The player's reaction to an <see cref="ActionObject"/>. Each name is a trigger of its animator.</summary>
public enum ObjectActionType
{
    None,
    Tilt,
    Hit,
}
