/*
 * Turns two choreographies into clips that answer to the triggers of the work sites and send
 * signals back. The signal times in All and the keys in Heave and Drill are fractions of the same
 * clip, so moving one means moving the other.
 */
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Rigging;
using FinToFur.Game.World.WorkSites;
using static FinToFur.Content.Art.Rigging.Bone;
using static FinToFur.Game.World.WorkSites.ThrowingSite;

namespace FinToFur.Content.Creatures.People;

/// <summary>What a man does in camp: he heaves the load off his back, and drills fire until it flares up in his face.</summary>
internal static class CampActs
{
    /// <summary>
    /// The throw releases at .55, when the forward swing is at its full. The fire releases at .6,
    /// when the drilling stops, which is .96 seconds into a clip of 1.6.
    /// </summary>
    public static AnimatorState[] All =>
    [
        new(Heave.ToClip(TROW_ANIMATION_TRIGGER, seconds: 1, Acts.Signal(RELEASE_EVENT, .55), Acts.Signal(END_EVENT, .92))),
        new(Drill.ToClip(
            CampfireController.SET_FIRE_ANIMATION_TRIGGER, seconds: 1.6, Acts.Signal(RELEASE_EVENT, .6), Acts.Signal(END_EVENT, .95))),
    ];

    private static Choreography Heave => new Choreography()
        .Keys((0, 0), (.3, 1), (.4, 1), (.55, 0)).Turn(Body, pitch: -16).Turn(Arm, yaw: 20, roll: 80).Heighten(Root, -.12).ShutEyes()
        .Keys((.38, 0), (.55, 1), (.7, .9), (1, 0)).Turn(Body, pitch: 48).Turn(Arm, yaw: -65, roll: 55).Move(Root, (0, 0, .35)).Gape(.7)
        .Keys((.38, 0), (.5, 1), (.64, 0)).Move(Root, (0, .3, 0));

    /// <summary>
    /// The keys between .16 and .55 twist him four times each way while he stoops. From .6 the root
    /// goes from .6 ahead to .25 behind, with a hop that peaks at .71.
    /// </summary>
    private static Choreography Drill => new Choreography()
        .Keys((0, 0), (.12, 1), (.6, 1), (.68, 0)).Turn(Body, pitch: 32).Move(Body, (0, -.14, 0)).Move(Root, (0, 0, .6))
        .Turn(Arm, yaw: -65, roll: 25).Turn(Hand, pitch: 50)
        .Keys((.1, 0), (.16, 1), (.22, -1), (.28, 1), (.34, -1), (.4, 1), (.45, -1), (.5, 1), (.55, -1), (.6, 0))
        .Turn(Body, yaw: 13).Turn(Forearm, yaw: 24).Turn(Head, yaw: -10)
        .Keys((.6, 0), (.72, 1), (.86, 1), (1, 0)).Turn(Body, pitch: -18).Turn(Arm, roll: 70).Move(Root, (0, 0, -.25)).Gape()
        .Keys((.6, 0), (.71, 1), (.82, 0)).Move(Root, (0, .45, 0));
}
