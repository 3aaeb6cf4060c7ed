using FinToFur.Content.Art.World;
using FinToFur.Game.Core.Levels;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>What a chunk needs for its stage's second look. The ground carries a changer of its own; the light stays the stage's.</summary>
internal static class ReplayLook
{
    /// <summary>No gold, which marks the creature of a mission, and no violet, which marks hunters.</summary>
    private static readonly Color[] Dyes = [Color.Hex(0xFF8030), Color.Hex(0xFF78C8), Color.Hex(0x58F0FF), Color.Hex(0x78F060)];

    public static OnReplyComponent Of(Stage stage) => new()
    {
        isOverridingFog = true,
        fogInfo = Atmosphere.Of(stage.Replay).FogInfo,
        terrainChunkPaths = stage.Tiles.ReplayPaths,
        enemiesMaterials = [new WeightedChance<Material> { item = Dyed(stage.ReplayDye ?? DyeFor(stage)), weight = 1 }],
    };

    /// <summary>The dye that is least like the ground, the food's usual colours and the hero's.</summary>
    private static Color DyeFor(Stage stage)
    {
        var tints = stage.Food.Select(kind => kind.Figure.Tint).Append(stage.Player.Figure.Tint).Where(tint => tint != Color.White);
        Color[] taken = [stage.Replay.OpenGround, .. tints];
        return Dyes.MaxBy(dye => taken.Min(color => MathF.Abs(Hues.Between(dye.Hue(), color.Hue()))));
    }

    private static Material Dyed(Color dye)
    {
        var material = new Material(Material.Creature);
        material.SetColor(PropertyNames.DYE, dye);
        return material;
    }
}
