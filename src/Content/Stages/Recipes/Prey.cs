using FinToFur.Content.Art.Effects;
using FinToFur.Content.Art.Figures;
using FinToFur.Content.Stages.Recipes.Habits;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Markers;
using FinToFur.Game.Creatures.Reactions;
using FinToFur.Game.World.Props;

namespace FinToFur.Content.Stages.Recipes;

/// <summary>The usual kinds of food.</summary>
public static class Prey
{
    private const float THROWN_DRAG = 5;

    /// <summary>About as long as the drag takes to stop a thrown piece.</summary>
    private const float SPIN_SECONDS = 0.9f;

    private static readonly (Vector3, float) OnTheGround = (new(0, 0.4f, 0), 0.6f);

    /// <summary>Small swimmers that cruise in schools and scatter before the player.</summary>
    public static EnemyKind Flocking(Figure figure, float speed = 4) =>
        new(figure, new Schooling()) { Scale = 0.6f, Touch = (Vector3.Zero, 0.75f), Speed = speed, TurnRate = 10 };

    /// <summary>Slow swimmers that mind the player only at the last moment.</summary>
    public static EnemyKind Drifting(Figure figure, float speed = 2.6f) =>
        new(figure, new Schooling { Notice = 3, Ease = 0.3f }) { Scale = 0.72f, Speed = speed, TurnRate = 4 };

    /// <summary>Walkers that stroll about their area and run from the player.</summary>
    public static EnemyKind Grazing(Figure figure, float speed) =>
        new(figure, new Roaming { Notice = 4 }) { Speed = speed, Touch = OnTheGround };

    /// <summary>Fruit and the like, which waits where it lies.</summary>
    public static EnemyKind Lying(Figure figure) => new(figure, new Resting()) { Touch = OnTheGround };

    /// <summary>
    /// The same food lying on the way to an aim that a pointer leads to: taken from a step to the side, so that a player who
    /// keeps to the pointer still picks up what he passes.
    /// </summary>
    public static EnemyKind OnTheWay(EnemyKind food) => food with { Touch = (new(0, 0.4f, 0), 1.2f) };

    /// <summary>A plant that the player bites again and again for as long as he stands at it, and that shakes at each bite. It is worth as much as its bites.</summary>
    public static EnemyKind Chewed(Figure figure, int bites) =>
        new(figure, new Resting()) { Touch = (new(0, 0.4f, 0), 1), Health = bites, Worth = bites, Outfit = bush => Root(bush, figure) };

    /// <summary>The same food when something throws it out: it skids over the grass, spinning, and comes to rest any way round.</summary>
    public static EnemyKind Thrown(EnemyKind kind) => kind with { Outfit = kind.Outfit + Loosen };

    private static void Loosen(EnemyCreature food)
    {
        var body = food.Creature.Rigidbody;
        body.IsKinematic = false;
        body.Drag = THROWN_DRAG;
        body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation;

        // The body may not turn, or the push would roll it away; its model spins instead.
        food.Creature.UICenterTransform.SceneObject.Add(new RotateOverLifetime
        {
            isRotateOnStart = true,
            rotateAngles = new(new(0, 90, 0), new(0, 270, 0)),
            rotateCount = 1,
            rotateAnimation = new() { duration = SPIN_SECONDS, curve = Curve.EaseOut },
        });
    }

    private static void Root(EnemyCreature bush, Figure figure)
    {
        // The stem has a body of its own, so that brushing it is no touch of the bush.
        var stem = new SphereCollider { Radius = 0.55f, Center = new(0, 0.65f, 0) };
        var shade = new NavGround { Size = new(4 * stem.Radius), Area = NavAreas.Undergrowth };
        bush.SceneObject.Add(new SceneObject("Stem") { new RigidBody { IsKinematic = true }, stem, shade }.OnLayer(Layers.OBSTACLE));
        bush.allColliders.Add(stem);
        bush.Creature.creatureTypes.Add(bush.SceneObject.Add(new AnimatePlayerForDamageCreatureType()));
        bush.baseEnemyCreatureComponents.Add(bush.SceneObject.Add(new JumpOnTakeDamageEnemyCreatureComponent
        {
            jumpTransform = bush.Creature.UICenterTransform,
            jumpForce = new(0, 0.25f, 0),
            jumpAnimationInfo = new() { duration = 0.12f, curve = Curve.EaseOut },
        }));
    }
}
