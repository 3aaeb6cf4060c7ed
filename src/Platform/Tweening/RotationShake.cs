/*
 * Works out the swings in the constructor as Euler offsets from the resting rotation, then blends
 * from each offset to the next as progress runs from 0 to 1. The zero offset at the end brings the
 * transform back to rest.
 */
namespace FinToFur.Platform.Tweening;

/// <summary>Rattles a transform about its resting rotation in swings that die away.</summary>
public sealed class RotationShake : Tween
{
    private const int FEWEST_SWINGS = 2;
    private const float HALF_TURN = 180;

    private readonly Transform transform;
    private readonly Vector3[] offsets;
    private Quaternion rest;
    private Quaternion shaken;

    internal RotationShake(Transform transform, Vector3 strength, float duration, int swingsPerSecond, float randomness)
        : base(duration)
    {
        this.transform = transform;
        Target = transform;

        // The first and the last offset stay zero.
        int swings = Math.Max((int)(swingsPerSecond * Duration), FEWEST_SWINGS);
        // Ten swings a second for 0.5 s make 5 swings and 6 offsets; the loop fills 1 to 4, at
        // strengths of 1, 0.8, 0.6 and 0.4.
        offsets = new Vector3[swings + 1];
        var random = Chance.Decoration;
        var direction = random.OnSphere;
        for (int i = 1; i < swings; i++)
        {
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
            // The axis is square to the direction, so half a turn about it gives the exact
            // opposite.
            var axis = Vector3.Cross(direction, random.OnSphere);
            direction = Rotations.Around(axis, HALF_TURN + random.Range(-randomness, randomness)).Rotate(direction);
        }
    }

    private protected override void Begin() => rest = shaken = transform.LocalRotation;

    private protected override void Apply(int loop, float progress, bool withCallbacks)
    {
        // Whoever else turns the transform meanwhile decides where it comes to rest.
        if (transform.LocalRotation != shaken)
        {
            rest = transform.LocalRotation;
        }

        float position = progress * (offsets.Length - 1);
        // At progress 1 the position is the last index; the limit keeps swing + 1 inside the
        // array.
        int swing = Math.Min((int)position, offsets.Length - 2);
        var offset = offsets[swing].LerpTo(offsets[swing + 1], Maths.SmoothStep(swing, swing + 1, position));
        transform.LocalRotation = rest * Rotations.Euler(offset);
        shaken = transform.LocalRotation;
    }
}
