/*
 * Checks the parts that change how the world looks: fog, swapped materials, decoration hidden out
 * of range, and meshes combined into one. The fog test runs a whole game from its start, because
 * it depends on the splash; the others build a small scene in a bare TestEngine. They read the
 * outcome from the render settings, the renderers or the active state of objects.
 */
using FinToFur.Content.Art.World.Biomes;
using FinToFur.Content.Art.World.Props;
using FinToFur.Game.Core.Startup;
using FinToFur.Game.World.Looks;
using FinToFur.Playtest.Games;

namespace FinToFur.Game.Tests.World;

public class LooksTests
{
    [Fact]
    public void The_first_levels_fog_waits_for_the_splash()
    {
        using var game = new Headless();
        game.WaitUntil(() => SceneLoader.FindScene(GameScenes.GAME_NAME) != null);
        // The game scene is there, but the player cannot steer yet, so a call at this point must
        // leave the fog off.
        FogController.Instance.SetFog(null);
        Assert.False(RenderSettings.Fog.IsEnabled);

        game.WaitUntil(() => game.CanSteer);
        Assert.Equal(Shallows.Day.Fog, RenderSettings.Fog);

        var red = Fog.Linear(Color.Hex(0xFF0000), 1, 2);
        // Once play has begun, a new fog shows at once, with no frame in between.
        FogController.Instance.SetFog(new(red));
        Assert.Equal(red, RenderSettings.Fog);
    }

    [Fact]
    public void A_second_change_of_the_environment_undoes_the_first()
    {
        using var engine = new TestEngine();
        var renderer = new MeshRenderer();
        var changer = new EnvironmentChanger { renderer = renderer, materials = [Material.Creature] };
        new SceneObject("Ground") { renderer, changer }.Spawn();

        changer.Change();
        Assert.Same(Material.Creature, renderer.SharedMaterial);
        changer.Change();
        // The renderer was given no material, so Scenery is what it started with and the changer
        // must have kept it.
        Assert.Same(Material.Scenery, renderer.SharedMaterial);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Decoration_hides_outside_the_field_unless_hiding_is_forbidden(bool canHide)
    {
        using var engine = new TestEngine();
        var field = new SceneObject("Field") { new RigidBody { IsKinematic = true }, new BoxCollider { IsTrigger = true } }.Spawn();
        // The collider sits on the parent and only the child is hidden, so the prop can still
        // notice the field when it returns.
        var prop = new SceneObject("Prop")
        {
            new BoxCollider { IsTrigger = true },
            new SceneObject("Visual").As(out var visual),
            new HideShowVisualViaOcclusionField { objects = [visual] },
        }.At(9, 0, 0).Spawn();

        engine.Run(0.6f);
        Assert.False(visual.IsActive);
        field.At(prop.Transform.Position);
        // The overlap is noticed as the engine steps, so the visual is not expected to follow the
        // move at once.
        engine.Step(2);
        Assert.True(visual.IsActive);

        HideShowVisualViaOcclusionField.CanHideOcclusion = canHide;
        field.At(Vector3.Zero);
        engine.Step(2);
        // The switch is static and would carry over into other tests, so it is set back before the
        // assertion can throw.
        HideShowVisualViaOcclusionField.CanHideOcclusion = true;
        Assert.Equal(!canHide, visual.IsActive);
    }

    [Fact]
    public void Combining_twice_keeps_one_result_with_a_sub_mesh_and_a_material_for_each_source()
    {
        using var engine = new TestEngine();
        var mesh = SeaLandmarks.Arch.Mesh;
        new SceneObject("Rocks")
        {
            new SceneObject("Left") { new MeshRenderer { Mesh = mesh }.As(out var left) },
            new SceneObject("Right") { new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Creature }.As(out var right) }.At(9, 0, 0),
            new MeshCombiner { meshFilters = [left, right] }.As(out var combiner),
        }.Spawn();

        combiner.Combine();
        combiner.Combine();

        // The search covers the two sources as well, so their renderers must no longer turn up,
        // nor may the first result beside the second.
        var result = Assert.Single(combiner.GetAllInChildren<MeshRenderer>());
        Assert.Equal([Material.Scenery, Material.Creature], result.SharedMaterials);
        Assert.Equal(2, result.Mesh!.Data.SubMeshEnds.Length);
        // Two equal arches 9 apart span one width plus 9: a width of 4 would give 13.
        Assert.Equal(mesh.Data.Bounds.Size.X + 9, Assert.Single(combiner.GetAllInChildren<BoxCollider>()).Size.X, tolerance: 0.01);
    }
}
