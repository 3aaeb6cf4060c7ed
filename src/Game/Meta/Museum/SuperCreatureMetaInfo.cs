using FinToFur.Game.Core.Publishing;

namespace FinToFur.Game.Meta.Museum;

/// <summary>One super creature's model, part prices and own level.</summary>
public sealed class SuperCreatureMetaInfo
{
    internal RoomSuperCreature creature = null!;

    /// <summary>The creature's miniature world, which holds <see cref="creature"/>.</summary>
    internal SuperCreatureMiniWorldBackground superCreatureRoomBackgroundPrefab = null!;

    /// <summary>The live scene behind the window that offers the creature's own level.</summary>
    internal string previewSceneName = "";
    internal List<int> partsCoinsCost = [];
    internal float levelTime;
    internal int feverModeTime;
    internal int feverModeSpeed;
    internal float oneCoinCost = 1;

    [Names(NameKind.TextKey)]
    internal string superCreatureName = "";

    public string SuperCreatureName => BrondelController.GetLocalizedString(superCreatureName);

    public bool IsComingSoon => creature.IsComingSoon;
}
