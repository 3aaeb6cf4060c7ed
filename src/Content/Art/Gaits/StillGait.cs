using FinToFur.Content.Art.Rigging;
using static FinToFur.Content.Art.Rigging.Bone;

namespace FinToFur.Content.Art.Gaits;

/// <summary>For food that goes nowhere. It still moves a little, which tells it from the scenery.</summary>
public sealed record StillGait : Gait
{
    /// <summary>Breathes, and now and then gives a tempting hop.</summary>
    public static StillGait Ripe { get; } = Of(new Choreography()
        .Wave(beats: 2).Heighten(Body, .05)
        .Keys((.6, 0), (.66, -1), (.72, 1), (.82, -.7), (.9, 0)).Heighten(Body, .16)
        .Keys((.67, 0), (.75, 1), (.82, 0)).Move(Root, (0, .22, 0)).Turn(Body, roll: 9));

    public static StillGait Of(Choreography idle) => new() { Cadence = (1, 1), Idle = idle, Cycle = idle, Lean = new(), Death = new() };

    public override void Rest(Pose pose, Moment at, float idleProgress) => Idle.Apply(pose, idleProgress);

    public override void Travel(Pose pose, Moment at, Rig rig, float speed) => Cycle.Apply(pose, at.Progress);
}
