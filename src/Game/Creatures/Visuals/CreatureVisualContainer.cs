/*
 * Swaps a set of renderers to one shared material and later gives each its own back. SetMaterial
 * records the defaults, and TryRevertMaterials restores them by index, so the renderers list must
 * not shrink or be reordered between the two.
 */
namespace FinToFur.Game.Creatures.Visuals;

/// <summary>A pooled model, which wears its borrower's material and goes back in its own.</summary>
public sealed class CreatureVisualContainer : Component
{
    internal Animator? animator;
    internal List<MeshRenderer> renderers = [];

    private List<Material>? defaultMaterials;
    private bool isMaterialChanged;

    public void SetMaterial(Material? material)
    {
        if (material == null)
        {
            return;
        }

        // Recorded only once, before the first overwrite, since a second SetMaterial in a row
        // would otherwise save the borrowed material as the default.
        defaultMaterials ??= renderers.ConvertAll(static renderer => renderer.SharedMaterial);
        foreach (var renderer in renderers)
        {
            renderer.SharedMaterial = material;
        }

        isMaterialChanged = true;
    }

    public void TryRevertMaterials()
    {
        if (defaultMaterials == null || !isMaterialChanged)
        {
            return;
        }

        for (int i = 0; i < defaultMaterials.Count; i++)
        {
            renderers[i].SharedMaterial = defaultMaterials[i];
        }

        isMaterialChanged = false;
    }
}
