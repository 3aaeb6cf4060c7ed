using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>What the <see cref="Canyons"/> of one world are made of.</summary>
/// <param name="Strata">The walls, from the ledge down to the stream.</param>
/// <param name="Bridge">It lies along Z, with its back just above the ground.</param>
internal sealed record CanyonLook(Material Strata, Mesh Bridge)
{
    /// <summary>On the ledge, where the cleft is narrower than what bars the way. Each stands again on the opposite bank.</summary>
    public required (Prop Prop, float X, float Z, float Size)[] Trimmings { get; init; }

    /// <summary>The X of the bridge's centre line at each Z.</summary>
    public Func<float, float> Swerve { get; init; } = _ => 0;
}
