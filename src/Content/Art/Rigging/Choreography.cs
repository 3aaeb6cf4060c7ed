using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.Rigging;

/// <summary>
/// The vocabulary of movement: name a rhythm, then the bones that follow it. Twin bones mirror each other. Angles are degrees:
/// pitch lowers the nose, yaw turns it right, roll raises the right side.
/// </summary>
public sealed class Choreography
{
    public const float LID_SHUT = 108;

    private readonly List<Phrase> phrases = [];

    /// <summary>What follows is held throughout.</summary>
    public Choreography Hold() => Follow(_ => 1);

    /// <summary>What follows rises and falls through these keys, each a progress and an amount.</summary>
    public Choreography Keys(params (double Progress, double Amount)[] keys) =>
        Follow(Curve.Smooth(Array.ConvertAll(keys, key => ((float)key.Progress, (float)key.Amount))).Evaluate);

    /// <summary>What follows swings to and fro. Lagging a part behind the one that carries it gives follow-through.</summary>
    public Choreography Wave(double lag = 0, int beats = 1) => Follow(progress => MathF.Sin(MathF.Tau * beats * (progress - (float)lag)));

    /// <summary>The left twins follow the latest rhythm half a cycle late.</summary>
    public Choreography Alternating()
    {
        phrases[^1] = phrases[^1] with { LeftDelay = 0.5f };
        return this;
    }

    /// <summary>For a full turn: rises to 1 and then counts as 0, so that a fade afterwards does not unwind it.</summary>
    public Choreography Revolve(double from, double to) => Follow(progress => Maths.SmoothStep((float)from, (float)to, progress) % 1);

    public Choreography Turn(Bone bone, double pitch = 0, double yaw = 0, double roll = 0) =>
        Add(bone, new BonePose { EulerAngles = new((float)pitch, (float)yaw, (float)roll) });

    public Choreography Move(Bone bone, Triple offset) => Add(bone, new BonePose { Offset = offset });

    public Choreography Grow(Bone bone, Triple shares) => Add(bone, new BonePose { Growth = shares });

    /// <summary>Taller and thinner; a negative share squashes.</summary>
    public Choreography Heighten(Bone bone, double share) => Grow(bone, (-share / 2, share, -share / 2));

    /// <summary>Longer and thinner; a negative share squashes.</summary>
    public Choreography Lengthen(Bone bone, double share) => Grow(bone, (-share / 2, -share / 2, share));

    /// <summary>Opens the mouth, whether it is a jaw or a grin.</summary>
    public Choreography Gape(double share = 1) => Turn(Bone.Jaw, pitch: 36 * share).Grow(Bone.Mouth, (0.7 * share, 1.2 * share, 2 * share));

    /// <summary>Opens the mouth a little, and turns a grin upside down.</summary>
    public Choreography Wail() => Gape(0.4).Turn(Bone.Mouth, roll: 180).Move(Bone.Mouth, (0, -0.07, 0));

    public Choreography ShutEyes(double share = 1) => Turn(Bone.Eyelid, pitch: LID_SHUT * share);

    /// <summary>Adds all of another choreography.</summary>
    public Choreography And(Choreography other)
    {
        phrases.AddRange(other.phrases);
        return this;
    }

    public Clip ToClip(string name, double seconds, params ClipEvent[] events) =>
        new(name, (float)seconds, (pose, at) => Apply(pose, at.Progress)) { Events = events };

    public Clip ToLoop(string name, double seconds, params ClipEvent[] events) =>
        new(name, (float)seconds, (pose, at) => Apply(pose, at.Progress)) { Events = events, IsLooping = true };

    public void Apply(Pose pose, float progress, float strength = 1)
    {
        foreach (var (rhythm, leftDelay, tracks) in phrases)
        {
            float right = rhythm(progress) * strength;
            float left = leftDelay == 0 ? right : rhythm((progress + leftDelay) % 1) * strength;
            foreach (var (bone, side, full) in tracks)
            {
                float amount = side == Side.Left ? left : right;
                pose.Move(bone, full.Offset * amount);
                pose.Turn(bone, full.EulerAngles * amount);
                pose.Scale(bone, Vector3.One + full.Growth * amount);
            }
        }
    }

    private Choreography Follow(Func<float, float> rhythm)
    {
        phrases.Add(new Phrase(rhythm, 0, []));
        return this;
    }

    private Choreography Add(Bone bone, BonePose full)
    {
        foreach (var side in bone.Sides())
        {
            var mirrored = full;
            mirrored.Offset.X *= (int)side;
            mirrored.EulerAngles *= new Vector3(1, (int)side, (int)side);
            phrases[^1].Tracks.Add((bone.Index(side), side, mirrored));
        }

        return this;
    }

    private sealed record Phrase(Func<float, float> Rhythm, float LeftDelay, List<(int Bone, Side Side, BonePose Full)> Tracks);
}
