namespace FinToFur.Game.Core.Levels;

/// <summary>Hears of a level's end, before anything is booked.</summary>
public delegate void LevelEndedHandler(
    bool isSuccess, int coinsCount, int completedChunksCount, int neededChunksCount, bool isPartOfLevel, bool isNeedInvokeBrondelEvent);
