using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>One super creature's model, part prices and own level.</summary>
public sealed class SuperCreatureMetaInfo
{
    internal RoomSuperCreature creature = null!;
    internal List<int> partsCoinsCost = [];
    internal float levelTime;
    internal int feverModeTime;
    internal int feverModeSpeed;
    internal float oneCoinCost = 1;

    [Names(NameKind.TextKey)]
    internal string nameKey = "";

    public string SuperCreatureName => BrondelController.GetLocalizedString(nameKey);
}
