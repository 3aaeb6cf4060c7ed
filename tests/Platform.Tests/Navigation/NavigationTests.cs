/*
 * Builds small walkable surfaces from tiles and obstacles, then checks point queries and the way
 * agents travel. xUnit creates a new instance of the class for each test case, so engine and
 * surface are not shared. Ground and Obstacle hang their objects under the surface, Build or a
 * requested rebuild makes them count, and agents then move as the engine steps. RunUntilArrived
 * drives the trips and takes a cleared Destination as arrival.
 */
namespace FinToFur.Platform.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Declared after the engine because field initialisers run in order, so the engine exists when
    /// the surface is spawned.
    /// </summary>
    private readonly NavSurface surface = new SceneObject("Terrain").Spawn().Add(new NavSurface());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Sampling_finds_the_nearest_point_of_the_wanted_kind_within_reach()
    {
        Ground(0, 0, 40).SetActive(false);
        Ground(40, 0, 40, NavAreas.Water).Turned(yaw: 90);
        // Radius 1 scaled by 2 covers 2 units. The nearest free point is expected 2.5 from the
        // centre, which leaves half a unit of clearance.
        Obstacle(0, 0, radius: 1).Scaled(2);
        // This tile is not under the surface, so Build must leave it out, whereas the switched-off
        // tile above must still count.
        new SceneObject("Pooled tile") { new NavGround { Size = new(40) } }.At(0, 0, 100).Spawn();
        surface.Build();

        Assert.True(NavQuery.TrySample(new(5.1f, 3, 5.2f), 1, out var open));
        Assert.Equal(new(5.1f, 0, 5.2f), open);
        Assert.True(NavQuery.TrySample(new(1, 0, 0.1f), 10, out var beside));
        Assert.Equal(2.5f, beside.Length(), 0.3f);
        Assert.True(NavQuery.TrySample(new(25, 0, 0), 10, out var shore, NavAreas.Land));
        Assert.Equal(20, shore.X, 0.05f);
        Assert.False(NavQuery.TrySample(Vector3.Zero, 1, out _));
        Assert.False(NavQuery.TrySample(new(0, 0, 100), 10, out _));

        surface.RequestRebuild();
        // Clear has to drop the rebuild requested just before it, or the step would bring the
        // ground back.
        surface.Clear();
        engine.Step();
        Assert.False(NavQuery.TrySample(open, 10, out _));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5000)]
    public void An_agent_finds_its_way_out_of_a_pocket_and_stops_at_its_destination(float away)
    {
        Ground(away, 0, 60);
        // The three obstacles form a pocket that is closed towards the destination and open
        // towards negative z. The way out and around is roughly 26 units, a little over 5 seconds
        // at speed 5, while the straight line of 10 units would take 2.
        Obstacle(away, 4, new(12, 1));
        Obstacle(away - 6, 0, new(8, 1)).Turned(yaw: 90);
        Obstacle(away + 6, 0, new(1, 8));
        surface.Build();
        var agent = Agent(away, 0);
        var destination = new Vector3(away, 0, 10);

        agent.SetDestination(destination);
        float seconds = RunUntilArrived([agent]);
        engine.Run(1);

        Assert.InRange(seconds, 5, 6.5);
        Assert.True(Vector3.Distance(destination, agent.Transform.Position) < 0.15f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(0, 10, 0, 7.5f)]
    [InlineData(500, 0, 20, 0)]
    public void An_agent_gets_as_near_as_it_can_to_what_it_cannot_reach(float x, float z, float endX, float endZ)
    {
        Ground(0, 0, 40);
        // The obstacle spans z 8 to 13, and half a unit of clearance gives 7.5. The target at z 10
        // is nearer to that side than to the far one. In the other case the tile simply ends at x
        // 20.
        Obstacle(0, 10.5f, new(20, 5));
        surface.Build();
        var agent = Agent(0, 0);

        agent.SetDestination(new(x, 0, z));
        RunUntilArrived([agent]);

        Assert.True(Vector3.Distance(new(endX, 0, endZ), agent.Transform.Position) < 0.6f, $"{agent.Transform.Position}");
    }

    [Fact]
    public void Switching_off_and_on_seats_an_agent_and_clears_its_stop_and_its_destination()
    {
        Ground(0, 0, 40);
        surface.Build();
        var agent = Agent(0, 0);
        agent.SetDestination(new(10, 0, 0));
        agent.IsStopped = true;
        engine.Run(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.IsEnabled = false;
        // This destination is given while the agent is off and must be gone as well once it is on
        // again.
        agent.SetDestination(new(-10, 0, 0));
        agent.Transform.Position = new(21, 2, 0.25f);
        agent.IsEnabled = true;
        engine.Run(1);

        Assert.False(agent.IsStopped);
        Assert.Null(agent.Destination);
        Assert.True(Vector3.Distance(new(20, 0, 0.25f), agent.Transform.Position) < 0.05f);
    }

    [Fact]
    public void An_agent_waits_for_ground_and_follows_it_as_tiles_come()
    {
        var agent = Agent(0, 0);
        agent.SetDestination(new(30, 0, 0));
        // RunUntilArrived cannot be used yet, because it demands walkable ground under the agent.
        engine.Run(1);
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        Ground(0, 0, 40);
        surface.RequestRebuild();
        // One second at speed 5 leaves the agent well short of the tile's edge at x 20. Had it got
        // there, it would have given up its destination as out of reach before the second tile
        // came.
        engine.Run(1);
        Ground(40, 0, 40);
        Obstacle(12, 0, new(1, 10));
        surface.RequestRebuild();
        RunUntilArrived([agent]);

        Assert.Equal(30, agent.Transform.Position.X, 0.15f);
        Assert.True(agent.Transform.Forward.X > 0.9f);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        Ground(0, 0, 40);
        surface.Build();
        NavAgent[] pair = [Agent(-8, 0), Agent(8, 0)];
        pair[0].SetDestination(new(8, 0, 0));
        pair[1].SetDestination(new(-8, 0, 0));

        // The trip of 16 units takes 3.2 seconds at speed 5, so the limit leaves room for a small
        // detour but not for a standoff.
        float seconds = RunUntilArrived(pair, () => Assert.True(Gap(pair[0], pair[1]) > 0.9f));

        Assert.InRange(seconds, 3, 4.5);
    }

    [Fact]
    public void A_pack_sent_to_one_spot_gathers_around_it_and_settles()
    {
        Ground(0, 0, 40);
        surface.Build();
        // The agents start on top of each other, so their gaps are checked only after they have
        // settled.
        var pack = Enumerable.Range(0, 8).Select(_ => Agent(-10, 0)).ToArray();
        Array.ForEach(pack, agent => agent.SetDestination(new(10, 0, 0)));

        RunUntilArrived(pack);
        engine.Run(1);

        Assert.All(pack, agent => Assert.True(Vector3.Distance(new(10, 0, 0), agent.Transform.Position) < 4));
        Assert.All(pack, agent => Assert.True(pack.All(other => other == agent || Gap(agent, other) > 0.9f)));
    }

    [Fact]
    public void A_herd_crosses_a_wood_without_getting_stuck_or_making_garbage()
    {
        Ground(0, 0, 160);
        for (int i = 0; i < 400; i++)
        {
            Obstacle(Chance.Range(-55f, 55f), Chance.Range(-75f, 75f), new(Chance.Range(0f, 5f), 0), 0.7f).Turned(yaw: i * 37);
        }

        surface.Build();
        var herd = Enumerable.Range(0, 150).Select(i => Agent(-70, i - 75)).ToArray();
        // The first crossing warms up caches and lists, so that only the way back is measured.
        Cross(70);
        long before = GC.GetAllocatedBytesForCurrentThread();
        float seconds = Cross(-70);

        // Seconds times 60 is the number of frames. The smallest object takes 24 bytes in a 64-bit
        // process, so one object a frame would fail.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (seconds * 60), 0, 23);

        float Cross(float x)
        {
            for (int i = 0; i < herd.Length; i++)
            {
                herd[i].SetDestination(new(x, 0, 74 - i));
            }

            float time = RunUntilArrived(herd);
            Assert.All(herd, agent => Assert.Equal(x, agent.Transform.Position.X, 3.5f));
            return time;
        }
    }

    private static float Gap(NavAgent a, NavAgent b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    private static NavAgent Agent(float x, float z) => new SceneObject("Boar").At(x, 0, z).Spawn().Add(new NavAgent { Speed = 5 });

    private SceneObject Ground(float x, float z, float side, NavAreas area = NavAreas.Land) =>
        new SceneObject("Tile") { new NavGround { Size = new(side), Area = area } }.At(x, -10, z).Spawn(surface.Transform);

    private SceneObject Obstacle(float x, float z, Vector2 size = default, float radius = 0) =>
        new SceneObject("Rock") { new NavObstacle { Size = size, Radius = radius } }.At(x, 0, z).Spawn(surface.Transform);

    /// <summary>Returns the seconds it took, and checks on the way that nobody leaves the walkable ground.</summary>
    private float RunUntilArrived(NavAgent[] agents, Action? eachFrame = null)
    {
        float start = Time.Now;
        while (Array.Exists(agents, agent => agent.Destination is not null))
        {
            // The lambdas in this loop capture nothing, so C# creates their delegates once. The
            // herd test relies on that when it counts allocated bytes.
            engine.Step();
            eachFrame?.Invoke();
            Assert.True(Array.TrueForAll(agents, agent => NavQuery.TrySample(agent.Transform.Position, 0, out _)));
            Assert.True(Time.Now - start < 70, "Someone never arrived.");
        }

        return Time.Now - start;
    }
}
