namespace FinToFur.Game.Creatures.Reactions;

/// <summary>A material slot that flashes, with a flash of its own if it wants one.</summary>
public sealed class GlowMaterialsInfo
{
    internal MeshRenderer renderer = null!;
    internal int material;
    internal GlowInfo? rewritedGlowInfo;

    public Material Material => renderer.SharedMaterials[material];
}
