using FinToFur.Content.Art.Rigging;
using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Bodies;
using FinToFur.Game.Creatures.Visuals;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Art.Figures;

/// <summary>What every creature can do, whatever its gait. Each act winds up, overshoots and settles.</summary>
public static class Acts
{
    public const int PUSHES_PER_STROKE = 9;

    /// <summary>As a share of the cycle; about a frame at a swimmer's cadence.</summary>
    private const float PUSH_SPACING = 0.025f;

    /// <summary>Rears back with the mouth wide, then lunges, snaps and gulps.</summary>
    public static Choreography Bite => new Choreography()
        .Keys((0, 0), (.2, 1), (.42, 1.05), (.58, 0)).Gape().Turn(Head, pitch: -24).Turn(Arm, roll: 22)
        .Keys((0, 0), (.16, -.35), (.5, 1), (.8, -.12), (1, 0)).Move(Body, (0, 0, .2)).Lengthen(Body, .1)
        .Keys((.45, 0), (.62, 1), (.82, -.3), (1, 0)).Turn(Head, pitch: 12).Grow(Head, (.16, -.08, -.04)).Turn(Crest, pitch: 30)
        .Keys((.45, 0), (.6, 1), (.74, 1), (.95, 0)).ShutEyes(.8);

    /// <summary>Is knocked back, winces and shakes it off.</summary>
    public static Choreography Flinch => new Choreography()
        .Keys((0, 0), (.12, 1), (.4, -.35), (.65, .12), (1, 0)).Lengthen(Body, -.24).Move(Body, (0, 0, -.2)).Turn(Head, pitch: -18)
        .Keys((0, 0), (.08, 1), (.65, 1), (.9, 0)).ShutEyes().Wail().Turn(Arm, roll: 35).Turn(Ear, roll: -25)
        .Keys((.15, 0), (.3, 1), (.47, -.8), (.64, .5), (.8, -.2), (1, 0)).Turn(Body, yaw: 10, roll: 14).Turn(Tail, yaw: 28);

    /// <summary>Crouches, leaps into a pirouette, lands and cheers.</summary>
    public static Choreography Cheer => new Choreography()
        .Keys((0, 0), (.13, -1), (.22, .9), (.36, 0), (.48, .4), (.55, -.9), (.66, .25), (.76, 0)).Heighten(Root, .22)
        .Keys((0, 0), (.13, 1), (.2, 0), (.5, 0), (.56, 1), (.68, 0)).Move(Body, (0, -.1, 0)).Turn(Head, pitch: 12)
        .Keys((.16, 0), (.34, 1), (.52, 0)).Move(Root, (0, 1, 0)).Move(Foot, (0, .12, 0))
        .Revolve(.15, .54).Turn(Root, yaw: 360)
        .Keys((.1, 0), (.24, 1), (.88, 1), (1, 0)).Gape(.55).Turn(Head, pitch: -12).Turn(Arm, roll: 42).Turn(Ear, roll: 15)
        .Keys((.46, 0), (.54, 1), (.62, 1), (.7, 0)).ShutEyes()
        .Keys((.58, 0), (.67, 1), (.77, -1), (.87, .7), (1, 0)).Turn(Body, roll: 11).Turn(Tail, yaw: 28).Turn(Arm, roll: 14);

    /// <summary>A stroke around this point of a cycle: a run of small pushes, since one big one would jolt the camera.</summary>
    public static ClipEvent[] Stroke(float progress) =>
    [
        .. Enumerable.Range(0, PUSHES_PER_STROKE).Select(i => ClipEvent.To<ImpulseContainer>(
            nameof(ImpulseContainer.Dash), progress + PUSH_SPACING * (i - PUSHES_PER_STROKE / 2), container => container.Dash())),
    ];

    /// <summary>At the start of every cycle, a figure that carries one lets its pace follow its travel from then on.</summary>
    public static ClipEvent PacedByTravel { get; } = ClipEvent.To<UpdateAnimatorSpeedByPosition>(
        nameof(UpdateAnimatorSpeedByPosition.StartUpdateSpeed), 0, pacer => pacer.StartUpdateSpeed());

    /// <summary>A numbered event for the rules: 0 at the moment that an action lands, 1 at its end.</summary>
    public static ClipEvent Signal(int index, double progress) =>
        ClipEvent.To<AnimationEventSender>($"SendEvent({index})", (float)progress, sender => sender.SendEvent(index));
}
