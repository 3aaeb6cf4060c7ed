using FinToFur.Content.Art.Figures;
using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using FinToFur.Game.World.Props;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures;

/// <summary>How the mermaid swims, gathers, spins through kelp and takes fright.</summary>
public static class MermaidActs
{
    public const string TWIRL = nameof(Twirl);
    public const float KICK_PROGRESS = 0.5f;
    public const float STARTLE_SECONDS = 0.6f;

    private const float TWIRL_SECONDS = 0.5f;

    /// <summary>A dolphin's kick: one wave runs from the shoulders to the fluke, and the hair follows it.</summary>
    public static SwimGait Kick => SwimGait.Flippers with
    {
        Cadence = (1, 1.9f),
        FlankDegrees = 22,
        RearDegrees = 0,
        Idle = new Choreography()
            .Hold().Turn(Body, pitch: -16).Turn(Head, pitch: 6).Turn(Arm, roll: -16)
            .Wave().Move(Body, (0, .08, 0)).Turn(Head, yaw: 10, roll: 5)
            .Wave(beats: 2).Turn(Tail, pitch: 10, yaw: 10).Turn(Arm, yaw: 16).Turn(Ear, roll: 10)
            .Wave(lag: .1, beats: 2).Turn(TailTip, pitch: 20, yaw: 12).Turn(Crest, pitch: 10, yaw: 14),
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -18).Turn(Arm, yaw: 14)
            .Wave().Turn(Body, pitch: 9).Turn(Head, pitch: -7).Move(Body, (0, -.08, 0))
            .Wave(lag: .14).Turn(Tail, pitch: 22, yaw: 6).Turn(Arm, yaw: -36, roll: 10)
            .Wave(lag: .3).Turn(TailTip, pitch: 38, yaw: 8).Turn(Leg, roll: 24)
            .Wave(lag: .4).Turn(Crest, pitch: 16, yaw: 20).Turn(Ear, yaw: 16, roll: 12),
        Lean = new Choreography().Hold().Turn(Body, roll: -22).Turn(Head, yaw: 18)
            .Turn(Tail, yaw: -22).Turn(TailTip, yaw: -26).Turn(Crest, yaw: -30),
    };

    /// <summary>Throws her arms wide and claps them shut, and her hair flies up.</summary>
    public static Choreography Gather => Acts.Bite
        .Keys((0, 0), (.2, -.3), (.5, 1), (.7, .9), (1, 0)).Turn(Arm, yaw: -55).Grow(Arm, (.45, .3, .45)).Turn(Ear, yaw: -24);

    /// <summary>Stands on her tail to cheer, and curls the fluke out to one side where it shows.</summary>
    public static Choreography Wave => Acts.Cheer
        .Keys((0, 0), (.2, 1), (.9, 1), (1, 0)).Turn(Body, pitch: -38).Turn(Head, pitch: 34).Turn(Tail, yaw: -42).Turn(TailTip, yaw: -42);

    /// <summary>A corkscrew, with three strokes to each turn: kelp is the quick way through the lagoon.</summary>
    public static Clip Twirl => new Choreography()
        .Hold().Lengthen(Body, .12).Turn(Arm, yaw: -30).Turn(Head, pitch: -10)
        .Revolve(0, 1).Turn(Root, roll: 360)
        .Wave(beats: 2).Turn(Tail, pitch: 14).Turn(Crest, yaw: 20)
        .Wave(lag: .08, beats: 2).Turn(TailTip, pitch: 30)
        .ToLoop(TWIRL, TWIRL_SECONDS, [.. Acts.Stroke(0.17f), .. Acts.Stroke(0.5f), .. Acts.Stroke(0.83f)]);

    /// <summary>Starts back with her hair on end.</summary>
    public static Clip Startle => Acts.Flinch
        .Keys((0, 0), (.14, 1), (.6, .8), (1, 0)).Move(Root, (0, .35, -.6)).Turn(Body, pitch: -34).Turn(Crest, pitch: 55)
        .Turn(TailTip, pitch: 45)
        .ToClip(nameof(ObjectActionType.Hit), STARTLE_SECONDS);
}
