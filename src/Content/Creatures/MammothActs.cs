using FinToFur.Content.Art.Gaits;
using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Creatures;

/// <summary>How the mammoth moves. His trunk hangs on the crest bone.</summary>
internal static class MammothActs
{
    /// <summary>A slow, rolling trot that sinks into every step, with trunk and ears swinging after it.</summary>
    public static WalkGait Gait => WalkGait.Quadruped with
    {
        Cadence = (1.2f, 2.5f),
        Cycle = new Choreography()
            .Hold().Turn(Head, pitch: -8).Turn(Crest, pitch: -24)
            .Wave(lag: .25, beats: 2).Move(Body, (0, .06, 0)).Heighten(Body, .05)
            .Wave(lag: .35, beats: 2).Turn(Head, pitch: -5).Turn(Ear, yaw: 18, roll: 12).Turn(Crest, pitch: 10)
            .Wave().Turn(Body, yaw: 3, roll: 7).Turn(Head, yaw: -4, roll: -6)
            .Wave(lag: .18).Turn(Tail, yaw: 26).Turn(Crest, roll: 24),
    };

    /// <summary>Scoops with his trunk and flings it up over his head, ears wide.</summary>
    public static Choreography Pluck => new Choreography()
        .Keys((0, 0), (.16, 1), (.36, 0)).Turn(Head, pitch: 16).Turn(Crest, pitch: 20).Move(Body, (0, -.04, .12))
        .Keys((.16, 0), (.46, 1), (.66, .9), (1, 0)).Turn(Head, pitch: -18).Turn(Crest, pitch: -85).Grow(Ear, (.3, .3, .3))
        .Keys((.45, 0), (.62, 1), (.82, -.3), (1, 0)).Grow(Head, (.12, -.05, 0))
        .Keys((.45, 0), (.6, 1), (.74, 1), (.95, 0)).ShutEyes(.8);

    /// <summary>Rears up on his hind legs, trumpets with a quivering trunk, and comes down with a thud.</summary>
    public static Choreography Trumpet => new Choreography()
        .Keys((0, 0), (.1, 1), (.2, 0), (.76, 0), (.82, 1), (.92, -.3), (1, 0)).Heighten(Root, -.16).Turn(Head, pitch: 10)
        .Keys((.1, 0), (.28, 1.1), (.36, 1), (.68, 1), (.8, 0)).Turn(Root, pitch: -26).Move(Root, (0, .26, 0)).Move(Hand, (0, .16, .2))
        .Keys((.12, 0), (.32, 1), (.86, 1), (1, 0)).Turn(Crest, pitch: -72).Grow(Crest, (.15, .25, .25)).Grow(Ear, (.35, .35, .35))
        .Keys((.32, 0), (.39, 1), (.46, -1), (.53, 1), (.6, -1), (.68, 0)).Turn(Crest, yaw: 12).Turn(Ear, yaw: 22).Turn(Tail, yaw: 30)
        .Keys((.74, 0), (.8, 1), (.86, 1), (.92, 0)).ShutEyes();

    /// <summary>Draws back, then drives in with his tusks low and tosses them.</summary>
    public static Choreography Ram => new Choreography()
        .Keys((0, 0), (.24, 1), (.44, 0)).Turn(Root, pitch: -16).Move(Root, (0, .16, -.3)).Turn(Crest, pitch: -50)
        .Keys((.26, 0), (.44, 1), (.62, .7), (1, 0)).Move(Root, (0, 0, .4)).Turn(Head, pitch: 24).Turn(Crest, pitch: 30).ShutEyes()
        .Keys((.5, 0), (.7, 1), (1, 0)).Turn(Head, pitch: -40).Grow(Ear, (.3, .3, .3))
        .Keys((.4, 0), (.5, 1), (.76, -.4), (1, 0)).Lengthen(Body, -.18);
}
