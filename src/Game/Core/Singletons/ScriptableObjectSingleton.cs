namespace FinToFur.Game.Core.Singletons;

/// <summary>A configuration asset that exists once, at the root of the resources under the name of its type.</summary>
public abstract class ScriptableObjectSingleton<T> where T : ScriptableObjectSingleton<T>
{
    private static T? instance;

    /// <summary>Null while the resources hold no such asset.</summary>
    public static T? Instance => instance ??= Resources.Load<T>(typeof(T).Name);
}
