namespace FinToFur.Game.Creatures.Enemies;

/// <summary>Something that a pointer at the edge of the screen can lead the player to.</summary>
public interface IAimable
{
    /// <summary>This is what the level is about.</summary>
    bool IsAim { get; }

    Sprite? UiIcon { get; }

    Sprite? UiArrowIcon { get; }

    /// <summary>Null once the object no longer exists.</summary>
    Vector3? Position { get; }
}
