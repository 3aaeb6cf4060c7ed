namespace FinToFur.Game.World.Looks;

/// <summary>Swaps the materials of a piece of scenery for a second set. The next change brings the first set back.</summary>
public sealed class EnvironmentChanger : VisualChanger
{
    internal MeshRenderer renderer = null!;
    internal IReadOnlyList<Material> materials = [];

    private IReadOnlyList<Material> oldMaterials = [];

    public event Action? OnChange;

    public override void Change() => OnChange?.Invoke();

    protected override void Created()
    {
        oldMaterials = new Material[materials.Count];
        OnChange += SwapMaterials;
    }

    private void SwapMaterials()
    {
        oldMaterials = renderer.SharedMaterials;
        renderer.SharedMaterials = materials;
        materials = oldMaterials;
    }
}
