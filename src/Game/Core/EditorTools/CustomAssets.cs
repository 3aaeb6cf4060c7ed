namespace FinToFur.Game.Core.EditorTools;

/// <summary>An import step of an editor. Every material here is made in code, so there is nothing to extract.</summary>
public static class CustomAssets
{
    public static void ExtractMaterials(string assetPath, string destinationPath) { }
}
