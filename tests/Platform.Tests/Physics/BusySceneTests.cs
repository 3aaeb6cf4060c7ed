/*
 * Checks that a physics scene gives the same result for the same seed, and that stepping and
 * querying it hardly allocates. The comparison between processes starts this test program again
 * with a file path in an environment variable. The child runs The_seed_alone_decides_the_result,
 * which writes its fingerprint to that path, so this test is also the child's entry point.
 */
using System.Diagnostics;

namespace FinToFur.Platform.Tests.Physics;

public sealed class BusySceneTests
{
    private const int SEED = 7;
    private const string FINGERPRINT_FILE = "FINTOFUR_PHYSICS_FINGERPRINT_FILE";

    [Fact]
    public void The_seed_alone_decides_the_result()
    {
        string fingerprint = BusyScene.Fingerprint(SEED);

        // A run with another seed comes between the two equal ones, so state left behind by it
        // would show in the last comparison.
        Assert.NotEqual(fingerprint, BusyScene.Fingerprint(SEED + 1));
        Assert.Equal(fingerprint, BusyScene.Fingerprint(SEED));
        if (Environment.GetEnvironmentVariable(FINGERPRINT_FILE) is { } path)
        {
            File.WriteAllText(path, fingerprint);
        }
    }

    [Fact]
    public async Task The_same_seed_gives_the_same_result_in_separate_processes()
    {
        // String hash codes differ between .NET processes, for example, so an order that depends
        // on them would go unnoticed within one process.
        string[] others = await Task.WhenAll(FingerprintOfNewProcess(), FingerprintOfNewProcess());

        Assert.Equal(others[0], others[1]);
        Assert.Equal(others[0], BusyScene.Fingerprint(SEED));
    }

    [Fact]
    public void Steps_and_queries_make_next_to_no_garbage()
    {
        // The first 300 frames warm up and the next 300 are counted. The final division drops the
        // remainder, so 7,199 bytes pass and 7,200 fail.
        const int FRAMES = 300;
        using var engine = new TestEngine();
        _ = new BusyScene();
        var buffer = new Collider[1];
        long before = 0;

        for (int frame = -FRAMES; frame < FRAMES; frame++)
        {
            before = frame == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
            engine.Step();
            PhysicsQuery.OverlapSphere(Vector3.Zero, 3, buffer);
            PhysicsQuery.Raycast(new(0, 9, 0), -Vector3.UnitY, out _);
            PhysicsQuery.CapsuleCast(Vector3.UnitY, Vector3.UnitY * 2, 0.5f, Vector3.UnitX, out _, 20);
        }

        // Now and then a list of contacts still grows. One object a frame would be more than this.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / FRAMES, 0, 23);
    }

    /// <summary>Starts this test program again for one test, which leaves its result in a file.</summary>
    private static async Task<string> FingerprintOfNewProcess()
    {
        string path = Path.GetTempFileName();
        try
        {
            string test = $"{typeof(BusySceneTests).FullName}.{nameof(The_seed_alone_decides_the_result)}";
            string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
            using var process = Process.Start(new ProcessStartInfo(host, [typeof(BusySceneTests).Assembly.Location, "-method", test])
            {
                RedirectStandardOutput = true,
                Environment = { [FINGERPRINT_FILE] = path },
            })!;
            // Read to the end before waiting, since a child that fills the output pipe would block
            // and never exit.
            string output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();

            Assert.True(process.ExitCode == 0, output);
            return await File.ReadAllTextAsync(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
