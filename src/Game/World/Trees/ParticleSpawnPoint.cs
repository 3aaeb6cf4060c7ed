namespace FinToFur.Game.World.Trees;

/// <summary>A twig that sheds particles when it is bent up or down.</summary>
public sealed class ParticleSpawnPoint
{
    internal Transform point = null!;

    /// <summary>It has a threshold of its own, in place of its plant's.</summary>
    internal bool isNeedRewriteYOffset;
    internal float maxYOffset;

    /// <summary>Seconds since its last effect.</summary>
    internal float Elapsed { get; set; }

    internal float Delay { get; set; }
}
