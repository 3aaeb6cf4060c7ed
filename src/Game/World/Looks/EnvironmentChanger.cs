namespace FinToFur.Game.World.Looks;

/// <summary>Swaps the materials of a piece of scenery for a second set. The next change brings the first set back.</summary>
public sealed class EnvironmentChanger : VisualChanger
{
    internal MeshRenderer renderer = null!;
    internal IReadOnlyList<Material> materials = [];

    private IReadOnlyList<Material> oldMaterials = [];

    public override void Change()
    {
        oldMaterials = renderer.SharedMaterials;
        renderer.SharedMaterials = materials;
        materials = oldMaterials;
    }
}
