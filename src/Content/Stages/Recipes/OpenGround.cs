/*
 * Places objects at seeded random spots of one landscape. Scatterings share one generator and one
 * list of claimed circles, so the order in which they are enumerated decides what lands where.
 * Nothing is built or claimed until a result is enumerated, and enumerating it again would build
 * and claim anew.
 */
using FinToFur.Content.Art.World;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>Hands out the free spots of a landscape, none twice, and the same ones each time that a tile is built.</summary>
internal sealed class OpenGround(Landscape landscape)
{
    private const int TRIES = 400;

    private readonly RandomSource random = new(landscape.Plan.Seed);
    private readonly List<(Vector2 Center, float Radius)> claimed = [];

    public IEnumerable<SceneObject> Scatter(IEnumerable<Scattering> scatterings) =>
        scatterings.SelectMany(scattering => Scatter(scattering.Template.Build, scattering.Count, scattering.Radius));

    public IEnumerable<SceneObject> Scatter(Func<SceneObject> build, int count, float radius) =>
        Enumerable.Range(0, count).Select(_ => build().At(Claim(radius).OnGround()).Turned(yaw: random.Range(0f, 360f)));

    /// <summary>
    /// Throws after TRIES failed draws, so a crowded tile can't loop forever.
    /// </summary>
    private Vector2 Claim(float radius)
    {
        for (int i = 0; i < TRIES; i++)
        {
            var point = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)) * GrowthMap.HALF_WIDTH;
            if (IsFree(point, radius))
            {
                claimed.Add((point, radius));
                return point;
            }
        }

        throw new InvalidOperationException($"The tile {landscape.Plan.Name} has no room left for a radius of {radius}.");
    }

    /// <summary>
    /// Circles may touch but not overlap: radii of 2 and 1.3 need centres at least 3.3 apart.
    /// Growth is read at the centre alone.
    /// </summary>
    private bool IsFree(Vector2 point, float radius) =>
        landscape.IsUnreserved(point, radius)
        && landscape.Growth.At(point) < GrowthMap.SHORE
        && claimed.TrueForAll(other => Vector2.Distance(other.Center, point) >= other.Radius + radius)
        && !landscape.Spots.Any(spot => spot.Prop.IsSolid && spot.Touches(point, radius));
}
