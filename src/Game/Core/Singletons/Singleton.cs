namespace FinToFur.Game.Core.Singletons;

/// <summary>A manager that can be reached from anywhere. The first to be enabled or found holds the place until it is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private const string CREATED_SUFFIX = "(create automatics)";

    private static T? instance;

    /// <summary>The scene's manager; when no active object carries one, a new one.</summary>
    public static T Instance => instance.Exists() ? instance : instance = SceneLoader.Find<T>() ?? Create();

    /// <summary>Ask this first while a scene is torn down, when reading <see cref="Instance"/> would create a manager.</summary>
    public static bool IsInstanceExist => instance.Exists();

    protected override void Enabled()
    {
        if (!IsInstanceExist)
        {
            instance = (T)this;
        }
    }

    private static T Create()
    {
        var manager = new T();
        new SceneObject(typeof(T).Name + CREATED_SUFFIX) { manager }.Spawn();
        return manager;
    }
}
