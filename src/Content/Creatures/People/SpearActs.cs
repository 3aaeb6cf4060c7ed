using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.People;

/// <summary>How a spearman moves, with his spear upright in the right fist.</summary>
public static class SpearActs
{
    /// <summary>How far into the throw the spear leaves the hand.</summary>
    public const float RELEASE = 0.45f;

    /// <summary>He turns aside less than others do, so that he is seen to face what he throws at.</summary>
    public static WalkGait Gait { get; } = HumanActs.Gait with
    {
        Glance = new Choreography().Hold().Turn(Body, yaw: 14).Turn(Head, yaw: 48, roll: 6),
    };

    /// <summary>Leans far back with the spear level beside his hood, then hops and whips his whole body after it.</summary>
    public static Choreography Throw => new Choreography()
        .Keys((0, 0), (.24, 1), (.34, 1.08), (.52, 0)).Turn(Body, pitch: -20, yaw: 48).Turn(Head, pitch: 22, yaw: -44)
        .Move(Body, (0, -.06, -.16)).Turn(Arm, roll: 66).Turn(Hand, pitch: 70, roll: -60).Turn(Forearm, yaw: 20).Heighten(Root, -.08)
        .Keys((.34, 0), (.52, 1.1), (.68, 1), (1, 0)).Turn(Body, pitch: 24, yaw: -38).Turn(Head, pitch: 4, yaw: 16)
        .Move(Body, (0, 0, .2)).Turn(Arm, yaw: -34, roll: 24).Gape(.8)
        .Keys((.34, 0), (.5, 1), (.68, 0)).Move(Root, (0, .28, 0)).Heighten(Root, .08)
        .Keys((.45, 0), (.64, 1), (.82, -.4), (1, 0)).Turn(Crest, pitch: 34);
}
