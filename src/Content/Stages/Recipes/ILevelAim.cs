using FinToFur.Content.Art.World;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Something on a tile of its own that a level asks for, instead of food.</summary>
internal interface ILevelAim
{
    /// <summary>The popup's title: three or four words.</summary>
    string Call { get; }

    string TextKey { get; }

    TilePlan Plan { get; }

    /// <summary>Of its tile, from the one on which the level starts.</summary>
    Vector2Int Cell => default;

    void SetAim(CreatureChunk chunk);
}
