namespace FinToFur.Platform.Scenes;

/// <summary>A scene's name, and the function that builds its dormant root objects.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> BuildRoots);
