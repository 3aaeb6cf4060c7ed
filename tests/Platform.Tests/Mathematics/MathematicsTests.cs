/*
 * Checks rotations, random ranges, curves and noise, by fixed examples and, for Euler angles, by
 * random samples. Angles are in degrees, with z forward, x right and y up.
 */
using CsCheck;

namespace FinToFur.Platform.Tests.Mathematics;

public class MathematicsTests
{
    [Fact]
    public void Yaw_turns_forward_to_the_right_and_pitch_looks_down()
    {
        Near.Equal(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ));
        Near.Equal(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ));
        // The direction points left, a yaw of 270, and rises by 30 degrees. As positive pitch
        // looks down, that reads as 360 - 30 = 330.
        Near.Equal(new Vector3(330, 270, 0), Rotations.Look(new(-MathF.Sqrt(3), 1, 0)).ToEuler());
    }

    [Fact]
    public void Euler_angles_read_back_in_range_as_the_same_rotation()
    {
        // Mixes in exact quarter turns, which random floats would hardly hit. With a pitch of 90,
        // yaw and roll turn about the same axis.
        var angle = Gen.OneOf(Gen.Int[-8, 8].Select(quarter => quarter * 90f), Gen.Float[-720, 720]);
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Rotations.Euler(pitch, yaw, roll);
            var read = rotation.ToEuler();
            // Different angles can describe one rotation, so the rotations are compared and not
            // the numbers.
            return rotation.AngleTo(Rotations.Euler(read)) < 0.2f
                && Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && Vector3.LessThanAll(read, new(360));
        });
    }

    [Fact]
    public void Zero_vectors_and_outside_factors_are_harmless()
    {
        var rotation = Rotations.Euler(0, 40, 0);

        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(rotation, rotation.LookingAlong(Vector3.Zero));
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        // A factor of 3 counts as 1, so the turn ends at 40 degrees and not at 120.
        Assert.Equal(40, Quaternion.Identity.SlerpTo(rotation, 3).ToEuler().Y, 0.01f);
        Assert.Equal([0, 0.25f, 1], new[] { -1, 0.25f, 2 }.Select(Curve.Linear.Evaluate));
    }

    [Fact]
    public void Whole_number_ranges_never_reach_their_upper_bound()
    {
        var random = new RandomSource(1);

        // The seed makes the 200 draws repeatable, and they must hit both ends of the allowed
        // values, -1 and 1.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => random.Range(-1, 2)).Distinct().Order());
        // An empty range returns its lower bound.
        Assert.Equal(3, random.Range(3, 3));
    }

    [Fact]
    public void Noise_is_smooth_and_uses_its_range()
    {
        float[] values = [.. Enumerable.Range(-5000, 10000).Select(i => Noise.Perlin(i * 0.02f, i * 0.013f))];

        // The samples must stay within 0 and 1 and also come near both ends, so noise that hardly
        // leaves the middle fails.
        Assert.InRange(values.Min(), 0, 0.2f);
        Assert.InRange(values.Max(), 0.8f, 1);
        Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.05f);
    }
}
