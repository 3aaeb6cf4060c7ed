using FinToFur.Game.Core.Pooling;

namespace FinToFur.Playtest.Checks;

/// <summary>The components that no template or scene is meant to hold, each with its reason.</summary>
internal static class Excuses
{
    private const string MADE_BY_RULES = "The rules make it while the game runs.";

    public static readonly Dictionary<Type, string> ByComponent = new()
    {
        [typeof(PoolableObject)] = MADE_BY_RULES,
    };
}
