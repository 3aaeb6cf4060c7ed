namespace FinToFur.Content.Stages.Cutscenes;

/// <summary>The moments of an evolution, in seconds. The first half second plays under the lifting cover.</summary>
internal static class Beats
{
    /// <summary>The helix begins to climb, and the old creature notices.</summary>
    public const float STIR = 0.6f;

    /// <summary>It is lifted, starts to spin, and the world darkens.</summary>
    public const float LIFT = 1.2f;

    /// <summary>The helix draws tight.</summary>
    public const float SQUEEZE = 2;

    /// <summary>The screen is white, and creature and world are swapped.</summary>
    public const float FLASH = 2.3f;

    /// <summary>The new creature has come down, and its name appears.</summary>
    public const float LAND = 2.85f;

    public const float END = 4.6f;
}
