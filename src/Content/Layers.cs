using FinToFur.Game.World.Looks;

namespace FinToFur.Content;

/// <summary>The layers that objects stand on, and which of them meet.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int PLAYER = 1;
    public const int ENEMY = 2;

    /// <summary>The field that shows whatever the camera is about to see.</summary>
    public const int OCCLUSION = 3;

    /// <summary>Colliders that are only there to be found by that field.</summary>
    public const int OCCLUDED = HideShowVisualViaOcclusionField.OCCLUSION_COLLISION_LAYER_NUMBER;

    public const int GROUND = 5;
    public const int OBSTACLE = 6;

    /// <summary>Triggers that wait for the player: keys, work sites, animation areas.</summary>
    public const int AREA = 7;

    public const int RAGDOLL = 8;

    /// <summary>The plane that the view is measured on. Only rays find it.</summary>
    public const int OCCLUSION_PLANE = 9;

    /// <summary>Plots, and the tools that work them.</summary>
    public const int FARMING = 12;

    /// <summary>The flanks of whatever spears are thrown at. Only rays find them.</summary>
    public const int FLANK = 14;

    /// <summary>Preview scenes, which only their own cameras see.</summary>
    public const int PREVIEW = 20;

    /// <summary>What is drawn over the windows, by a camera of its own.</summary>
    public const int OVER_UI = 21;

    /// <summary>The player grows on every trigger contact, so it must meet neither the occlusion field nor its own kind.</summary>
    public static LayerMatrix Matrix => LayerMatrix.Nothing()
        .Join(DEFAULT, DEFAULT, GROUND, OBSTACLE)
        .Join(PLAYER, DEFAULT, ENEMY, GROUND, OBSTACLE, AREA)
        .Join(ENEMY, GROUND, OBSTACLE)
        .Join(OCCLUSION, ENEMY, OCCLUDED)
        .Join(FARMING, FARMING)
        .Join(RAGDOLL, GROUND, OBSTACLE);
}
