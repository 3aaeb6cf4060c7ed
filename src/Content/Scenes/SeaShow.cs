/*
 * Builds a small sea scene with light, camera, drifting particles, two tiles of ground and
 * creatures that circle without end. Build places two single swimmers and two schools, and School
 * makes each of its fish through Swimmer. Swimmer gives a creature its own closed path and
 * restarts it at the end of every round, so nothing else has to drive the motion.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.World;
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Creatures;

namespace FinToFur.Content.Scenes;

/// <summary>The shallows with their creatures swimming in rounds.</summary>
internal static class SeaShow
{
    private const int WAYPOINTS = 12;
    private const float GOLDEN_ANGLE = 2.4f;

    /// <summary>
    /// This field must stay above Tiles, whose initializer reads it; static fields are set from top
    /// to bottom.
    /// </summary>
    private static readonly Biome Biome = Shallows.Day;
    private static readonly IReadOnlyList<Landscape> Tiles = Shallows.Tiles(Biome);

    /// <summary>
    /// The fog is a static setting outside the returned tree, so it changes as soon as this runs,
    /// even if the tree is never shown.
    /// </summary>
    public static SceneObject Build()
    {
        RenderSettings.Fog = Biome.Fog;
        return new SceneObject("Sea")
        {
            new Light { Ambience = Biome.Ambience },
            new SceneObject("Camera")
            {
                new Camera { IsMain = true, FieldOfView = Viewpoint.FIELD_OF_VIEW, Lean = Viewpoint.LEAN, NearClip = 5 },
            }.At(Viewpoint.Offset).Turned(Viewpoint.PITCH),
            new SceneObject("Air").With([.. Biome.Air.Select(style => new ParticleEmitter(style) { PlaysWhenEnabled = true, IsLooping = true })]),
            Tiles.Take(2).Select((tile, row) => new SceneObject("Tile") { tile.Build() }.At(0, 0, row * GrowthMap.WIDTH)),
            Swimmer(Fish.Figure, size: 1.22f, new(0, 0, -1.5f), radius: 2.4f, start: 0.25f),
            Swimmer(Angler.Figure, size: 1.6f, new(0, 0, 8), radius: 2.6f, start: 0.45f),
            School(Fry.Lemon, new(1.5f, 0, 0.5f), start: 0.05f),
            School(Fry.Rose, new(-1.5f, 0, 4), start: 0.6f),
        };
    }

    /// <summary>
    /// The seven fish sit on a spiral: each is turned 2.4 radians from the one before, at a
    /// distance of 0.6 times the root of its index. Fish 0 is at the centre, fish 1 at 0.6 and fish
    /// 4 at 1.2. They share radius, speed and start, so the school keeps its shape as it circles.
    /// </summary>
    private static IEnumerable<SceneObject> School(Figure fry, Vector3 center, float start) => Enumerable.Range(0, 7).Select(i => Swimmer(
        fry, size: 0.42f, center + new Vector3(MathF.Cos(i * GOLDEN_ANGLE), 0, MathF.Sin(i * GOLDEN_ANGLE)) * 0.6f * MathF.Sqrt(i), 2, start));

    private static SceneObject Swimmer(Figure figure, float size, Vector3 center, float radius, float start)
    {
        // Twelve steps of 30 degrees need thirteen points: the last, at 360 degrees, falls on the
        // first and closes the circle.
        var round = new Spline([.. Enumerable.Range(0, WAYPOINTS + 1)
            .Select(i => Rotations.Euler(0, 360f * i / WAYPOINTS, 0).Rotate(Vector3.UnitZ * radius))]);
        // The follower is attached to the figure before its Animator is looked up through it, so
        // the figure must have one. The animator is given the follower's own speed, which keeps
        // the two equal if the speed is changed here.
        var follower = new SplineFollower { Spline = round, Speed = 2 };
        var swimmer = new SceneObject("Round") { round, figure.Build().Scaled(size).With(follower) }.At(center);
        follower.OnEndReached += () => follower.Restart();
        follower.Restart(start);
        follower.Get<Animator>()!.SetFloat(Cues.SPEED, follower.Speed);
        return swimmer;
    }
}
