using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures.People;

/// <summary>The farmer's work. Each loops over his walk, with the tool held out ahead of him.</summary>
public static class FarmActs
{
    public static AnimatorState[] All =>
        [Work(nameof(Plough), Plough, .6), Work(nameof(Sow), Sow, .55), Work(nameof(Water), Water, .8), Work(nameof(Harvest), Harvest, .5)];

    /// <summary>Leans his weight on the handles and heaves.</summary>
    private static Choreography Plough => new Choreography()
        .Hold().Turn(Body, pitch: 20).Turn(Head, pitch: -20).Turn(Arm, yaw: -58, roll: 16).Turn(Forearm, yaw: -14).ShutEyes(.3)
        .Wave().Turn(Body, pitch: 6).Move(Body, (0, 0, .06)).Wave(.2).Turn(Crest, pitch: 6);

    /// <summary>Flings seed with one hand and then the other.</summary>
    private static Choreography Sow => new Choreography()
        .Hold().Turn(Arm, yaw: -36, roll: 28).Gape(.3)
        .Wave().Alternating().Turn(Arm, yaw: 42, roll: 14).Wave(.12).Alternating().Turn(Forearm, yaw: 26).Grow(Hand, .15)
        .Wave().Turn(Body, yaw: 14).Wave(.2).Turn(Crest, roll: 6);

    /// <summary>Leans back against the can's weight and swings it gently.</summary>
    private static Choreography Water => new Choreography()
        .Hold().Turn(Body, pitch: -8).Turn(Head, pitch: 10).Turn(Arm, yaw: -62, roll: 30).Turn(Forearm, yaw: -22)
        .Wave().Turn(Body, yaw: 12, roll: 6).Wave(.15).Turn(Head, roll: -8);

    /// <summary>Winds up slowly and mows with a quick sweep from the hips.</summary>
    private static Choreography Harvest => new Choreography()
        .Hold().Turn(Body, pitch: 14).Turn(Head, pitch: -14).Turn(Arm, yaw: -54, roll: 12).Gape(.4)
        .Keys((0, -1), (.6, 1), (.88, -1.1), (1, -1)).Turn(Body, yaw: 36).Turn(Head, yaw: -26).Wave(.35).Turn(Crest, roll: 8);

    private static AnimatorState Work(string name, Choreography moves, double seconds) =>
        new(name, moves.ToLoop(name, seconds)) { IsLayered = true };
}
