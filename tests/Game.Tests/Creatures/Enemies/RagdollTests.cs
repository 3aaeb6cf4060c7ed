using FinToFur.Content;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Creatures;
using FinToFur.Content.Stages.Recipes;
using FinToFur.Game.Core.Evolution;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Ragdolls;
using FinToFur.Game.World.Spawning;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.Creatures.Enemies;

public sealed class RagdollTests
{
    [Fact]
    public void Every_figure_falls_in_one_piece_with_its_skin_and_is_put_together_again()
    {
        using var arena = new Arena();
        new Template<BoxCollider>(() => new SceneObject("Floor") { new BoxCollider { Size = new(60, 2, 60) } }.OnLayer(Layers.GROUND))
            .Prototype.Instantiate(arena.Origin - Vector3.UnitY, Quaternion.Identity);
        foreach (var figure in Cast.All)
        {
            var ragdoll = new Template<Ragdoll>(() => figure.Build().AddRagdoll().SceneObject).Prototype
                .Instantiate(arena.Origin + new Vector3(0, 0.5f, 5), Quaternion.Identity);
            var trunk = ragdoll.bones[0].Get<RigidBody>()!;
            var stored = ragdoll.bones.ConvertAll(bone => bone.Transform.LocalPosition);
            int collisions = 0;
            ragdoll.OnCollision += () => collisions++;

            ragdoll.EnableRagdoll();
            ragdoll.AddForce(Herds.Toss);
            arena.Game.Run(0.1f);
            ragdoll.EnableRagdoll();
            Assert.True(trunk.Velocity.Z > 1, figure.Name);
            arena.Game.Run(1.5f);

            var skin = new Matrix4x4[SkinnedRenderer.MAX_BONES];
            ragdoll.Get<SkinnedRenderer>()!.Skeleton!.WriteSkinMatrices(skin);
            Near.Equal(trunk.Transform.LocalPosition, Vector3.Transform(stored[0], skin[0]));
            Assert.All(ragdoll.bones, bone => Assert.InRange(Vector3.Distance(bone.Transform.Position, trunk.Position), 0, 1.6f));
            Assert.True(collisions > 0, figure.Name);

            ragdoll.ResetBones();
            ragdoll.DisableRagdoll();
            Assert.Equal(stored, ragdoll.bones.ConvertAll(bone => bone.Transform.LocalPosition));
            Assert.True(trunk.IsKinematic && trunk.Velocity == Vector3.Zero);
            ragdoll.SceneObject.Destroy();
        }
    }

    [Fact]
    public void A_beast_is_run_down_and_its_meat_is_eaten()
    {
        // The rex eats his beasts whole; the caveman's boar leaves meat.
        using var game = Headless.AtStage(EvolutionState.Neanderthal);
        List<string> eaten = [];
        EnemyCreature.OnEnemyDestroyed += enemy => eaten.Add(enemy.Name);

        game.Bot.PlayUntil(() => EnemySpawner.Instance.AllCreaturesOnScene.Values.Any(enemy => enemy.ragdoll is { IsRagdollEnabled: true }));
        Assert.DoesNotContain(eaten, name => name.StartsWith(Carrion.Meat.Name, StringComparison.Ordinal));

        game.Bot.PlayUntil(() => eaten.Exists(name => name.StartsWith(Carrion.Meat.Name, StringComparison.Ordinal)));
    }
}
