namespace FinToFur.Playtest.Bots;

/// <summary>The players that set and check the pace of the levels.</summary>
internal enum PlayerKind
{
    /// <summary>Reads every position each frame, weighs food against turns, and steers round obstacles and hunters.</summary>
    Expert,

    /// <summary>Sees only the screen, a quarter of a second late, and steers straight at the nearest food it sees.</summary>
    Naive,

    /// <summary>The naive player, who also turns straight away from a hunter that it sees close by.</summary>
    Careful,
}
