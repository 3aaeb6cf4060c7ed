namespace FinToFur.Game.Creatures.Reactions;

/// <summary>A material slot that flashes, with a flash of its own if it wants one.</summary>
public sealed class GlowMaterialsInfo
{
    internal MeshRenderer renderer = null!;
    internal int material;
    internal bool isNeedRewriteGlowInfo;

    /// <summary>Its own flash, used instead of the component's when <see cref="isNeedRewriteGlowInfo"/> is set.</summary>
    internal GlowInfo rewritedGlowInfo = new();

    public Material Material => renderer.SharedMaterials[material];
}
