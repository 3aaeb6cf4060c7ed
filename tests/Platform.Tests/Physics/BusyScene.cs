/*
 * Builds a crowded physics scene and boils its course down to a hash that tests can compare. The
 * constructor draws positions from Chance, so an engine must be running before it is called. Swim
 * then moves the field and the swimmers in each physics step, while the crates fall freely.
 */
using System.Security.Cryptography;
using System.Text;
using static FinToFur.Platform.Tests.Physics.Props;

namespace FinToFur.Platform.Tests.Physics;

/// <summary>A level's worth of physics, laid out by the engine's seed: scenery, a heap of crates, swimmers and a roving trigger.</summary>
internal sealed class BusyScene
{
    private readonly List<RigidBody> crates = [];
    private readonly List<Transform> swimmers = [];
    private readonly Transform field;

    public BusyScene()
    {
        Ground();
        for (int i = 0; i < 1000; i++)
        {
            Block("Rock", Scattered(90), Vector3.One);
        }

        for (int i = 0; i < 40; i++)
        {
            // Heights rise by 0.6, less than a crate's height of 1, so crates that start close
            // together overlap and jostle on the way down.
            crates.Add(Crate(Scattered(1.5f) + new Vector3(0, 1 + (i * 0.6f), 0)));
        }

        for (int i = 0; i < 300; i++)
        {
            swimmers.Add(Swimmer($"Swimmer {i}", Scattered(40)).Turned(yaw: Chance.Range(0f, 360f)).Transform);
        }

        field = new SceneObject("Field") { new BoxCollider { Size = new(40, 10, 60), IsTrigger = true } }.Spawn().Transform;
        field.SceneObject.Add(new EveryStep(Swim));
    }

    /// <summary>Plays the scene and sums up the order of its contacts and every bit of every crate's pose.</summary>
    public static string Fingerprint(int seed)
    {
        using var engine = new TestEngine(new() { Seed = seed });
        var scene = new BusyScene();
        var fieldLog = scene.field.SceneObject.Add(new ContactLog());
        // The logs join before the first step, so no contact is missed.
        var crateLog = scene.crates[0].SceneObject.Add(new ContactLog());
        engine.Run(5);

        // With an empty log the hash would say nothing about the order of contacts.
        Assert.NotEmpty(fieldLog.Triggers);
        Assert.NotEmpty(crateLog.Collisions);
        // Both number formats keep enough digits to restore the float, so a change in the last bit
        // changes the hash.
        var trace = scene.crates.Select(crate => $"{crate.Position:R} {crate.Rotation}")
            .Concat(fieldLog.Triggers)
            .Concat(crateLog.Collisions.Select(collision => $"{collision.Point:R}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', trace))));
    }

    private static Vector3 Scattered(float reach) => new(Chance.Range(-reach, reach), 0, Chance.Range(-reach, reach));

    private void Swim()
    {
        field.Position = new Vector3(MathF.Sin(Time.Now), 0, MathF.Cos(Time.Now)) * 10;
        foreach (var swimmer in swimmers)
        {
            // Turning a little before each move sends the swimmers round in circles.
            swimmer.Rotate(new(0, 2, 0));
            swimmer.Position += swimmer.Forward * 0.1f;
        }
    }
}
