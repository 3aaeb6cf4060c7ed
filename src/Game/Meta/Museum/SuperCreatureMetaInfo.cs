namespace FinToFur.Game.Meta.Museum;

/// <summary>One super creature's model, part prices and own level.</summary>
public sealed class SuperCreatureMetaInfo
{
    internal RoomSuperCreature creature = null!;
    internal List<int> partsCoinsCost = [];
    internal float levelTime;
    internal int feverModeTime;
    internal int feverModeSpeed;
}
