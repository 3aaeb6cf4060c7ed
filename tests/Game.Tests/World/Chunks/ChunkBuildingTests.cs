/*
 * Checks how chunks are joined into a level and how creatures are picked for it. The building
 * tests lay three copies of one small template through SpawnBuilder and Build, then read positions
 * off the result. The picking tests need no builder and question a component directly. Each test
 * makes its TestEngine before it spawns or draws anything.
 */
using FinToFur.Game.Core.Sequences;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Tests.World.Chunks;

public class ChunkBuildingTests
{
    private static readonly Mesh Ground = new(() => new MeshData(
        [new Vertex { Position = new(-5, 0, -10) }, new Vertex { Position = new(5, 0, -10) }, new Vertex { Position = new(0, 0, 10) }],
        [0, 2, 1]));

    /// <summary>
    /// Scaling doubles the width to 20 and leaves Z reaching from -10 to 10, so a piece is 20 long.
    /// </summary>
    private static readonly Template<BaseChunk> Piece = new(() => new SceneObject("Piece")
    {
        new SceneObject("Ground") { new MeshRenderer { Mesh = Ground }.As(out var ground) }.Scaled(new Vector3(2, 1, 1)),
        new BaseChunk { groundMeshFilter = ground },
    });

    [Fact]
    public void Chunks_are_laid_end_to_end_and_all_go_with_a_reset()
    {
        using var game = new TestEngine();
        var builder = SpawnBuilder();

        var built = Build(builder);

        // The builder stands at Z 3 and pieces are 20 long, hence 3, 23 and 43. The corner of the
        // first lies at half its size from its centre: X 10, Z 3 + 10.
        Assert.Equal([3, 23, 43], built.Select(chunk => chunk!.Transform.Position.Z));
        Assert.Equal(new Vector3(10, 0, 13), built[0]!.RightUpPosition);
        // ActiveChunks has the middle piece ahead of the start and end pieces, unlike the returned
        // list.
        Assert.Equal([built[1]!, built[0]!, built[2]!], builder.ActiveChunks);

        builder.ResetGenerator();
        game.Step();
        Assert.Equal(0, builder.Transform.ChildCount);
    }

    [Fact]
    public void The_merged_ground_lies_where_the_pieces_lay()
    {
        using var game = new TestEngine();
        var builder = SpawnBuilder();
        builder.isNeedCombineMesh = true;

        Build(builder);
        game.Step();

        // One renderer may remain, reaching from 3 - 10 to 43 + 10.
        var ground = Assert.Single(builder.GetAllInChildren<MeshRenderer>());
        Assert.Equal((-7, 53), (ground.Bounds.Min.Z, ground.Bounds.Max.Z));
    }

    [Fact]
    public void Mixed_food_is_drawn_by_weight()
    {
        using var game = new TestEngine();
        var mix = new SpawnDifferentCreatureChunkComponent { additionalCreatures = [new() { creature = new EnemyCreature(), weight = 3 }] };
        new SceneObject("Chunk") { mix }.Spawn();

        // Null means the default creature, which weighs 1 against 3: about 2000 / 4 = 500 draws,
        // give or take chance.
        int staples = Enumerable.Range(0, 2000).Count(_ => mix.GetRandomEnemyCreatureOrNullInDefaultCreature() == null);

        Assert.InRange(staples, 420, 580);
    }

    [Fact]
    public void Every_extra_creature_comes_up_before_any_repeats()
    {
        using var game = new TestEngine();
        var kinds = Enumerable.Range(1, 3).Select(worth => new CreatureWithScale { enemyCreature = new(), overridenWorth = worth });
        var extras = new SpawnNewCreaturesComponent { creaturesToSpawn = [.. kinds] };

        // Order is free within a round of three, but a worth missing from a round fails.
        var rounds = Enumerable.Range(0, 30).Select(_ => extras.GetCreatureToSpawn().overridenWorth).Chunk(3);

        Assert.All(rounds, round => Assert.Equal([1, 2, 3], round.Order()));
    }

    private static LevelByChunkGenerator SpawnBuilder()
    {
        var root = new SceneObject("Builder").At(0, 0, 3).Spawn();
        return root.Add(new LevelByChunkGenerator { chunksTransform = root.Transform });
    }

    private static List<BaseChunk?> Build(LevelByChunkGenerator builder) => builder.GenerateChunks<BaseChunk>(
        [Piece, Piece, Piece], new UsualLevelInfoByType().ChunkPositionInGeneratorFunc(), withEndChunk: true, withStartChunk: true);
}
