using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.People;

/// <summary>How people move: their gait, and what they do instead of biting.</summary>
public static class HumanActs
{
    public static WalkGait Gait { get; } = WalkGait.Biped with
    {
        Glance = new Choreography().Hold().Turn(Body, yaw: 24).Turn(Head, yaw: 46, roll: 6),
    };

    /// <summary>Hauls back whatever stands upright in the right fist, and brings it down ahead with the whole body.</summary>
    public static Choreography Swing => new Choreography()
        .Keys((0, 0), (.18, 1), (.4, 0)).Turn(Body, pitch: -12, yaw: 34).Turn(Arm, roll: 55).Turn(Hand, pitch: -45, roll: -25)
        .Keys((.18, 0), (.42, 1.1), (.62, 1), (1, 0)).Turn(Body, pitch: 16, yaw: -16).Turn(Head, pitch: -14, yaw: 10)
        .Turn(Arm, yaw: -8, roll: 16).Turn(Hand, pitch: 72).Move(Body, (0, 0, .16)).Grow(Hand, .3)
        .Keys((.36, 0), (.48, 1), (.72, 0)).Heighten(Root, -.12).Turn(Crest, pitch: 24)
        .Keys((0, 0), (.2, 1), (.6, 1), (.9, 0)).Gape(.6);

    /// <summary>Cheers with the wrist turned out, so that what is in the fist stays clear of the face.</summary>
    public static Choreography Brandish => new Choreography()
        .Keys((.1, 0), (.24, 1), (.88, 1), (1, 0)).Turn(Hand, roll: -38)
        .And(Acts.Cheer);

    /// <summary>Flings the arms wide, stoops and scoops with both hands.</summary>
    public static Choreography Grab => new Choreography()
        .Keys((0, 0), (.18, 1), (.42, 0)).Turn(Arm, yaw: 18, roll: 44).Turn(Body, pitch: -8)
        .Keys((.18, 0), (.46, 1), (.62, 1), (1, 0)).Turn(Body, pitch: 24).Turn(Head, pitch: -18).Move(Body, (0, 0, .14))
        .Turn(Arm, yaw: -58, roll: 20).Turn(Forearm, yaw: -20).Grow(Hand, .25)
        .Keys((0, 0), (.3, 1), (.6, 1), (.9, 0)).Gape(.6);
}
