using System.Diagnostics.CodeAnalysis;

namespace FinToFur.Platform.Scenes;

/// <summary>What can be asked of any engine object, even a missing one.</summary>
public static class EngineObjectExtensions
{
    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Names a piece in the middle of a recipe, so that a later piece can refer to it.</summary>
    public static T As<T>(this T piece, out T name) where T : EngineObject => name = piece;
}
