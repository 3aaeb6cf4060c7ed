namespace FinToFur.Game.Core.EditorTools;

/// <summary>What set-up actions would ask an editor to save. The game has no editor, so each does nothing.</summary>
public static class Prefabs
{
    public static void SetDirty(object obj) { }

    public static void SavePrefab(object obj) { }

    public static string? PathByGameObject(SceneObject gameObject) => null;
}
