namespace FinToFur.Game.Core.EditorTools;

/// <summary>A scene named in an editor by its name, path and place in the build. Nothing in the game reads one.</summary>
public readonly record struct SceneReference(string m_Name, string m_Path, int m_BuildIndex)
{
    public string name => m_Name;

    public string path => m_Path;

    public int buildIndex => m_BuildIndex;

    /// <summary>A scene that is not in the build has a negative index.</summary>
    public bool isInBuild => m_BuildIndex >= 0;
}
