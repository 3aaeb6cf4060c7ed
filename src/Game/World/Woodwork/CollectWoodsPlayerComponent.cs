using FinToFur.Game.Core.Timing;
using FinToFur.Game.Creatures.Enemies;
using FinToFur.Game.Creatures.Players;

namespace FinToFur.Game.World.Woodwork;

/// <summary>The stack of wood on the player's back. It gains a piece for every enemy that dies, and flies into a house.</summary>
public sealed class CollectWoodsPlayerComponent : ObjectInArm
{
    private const int COLUMNS = 3;

    internal Transform woodBackPrefab = null!;
    internal Transform backTransform = null!;

    /// <summary>Its y is the rise from one piece to the next, and its z the step between columns.</summary>
    internal Vector3 offsetBetweenWood;

    internal AnimationInfo flyToBuildingAnimationInfo = new();
    internal float delayBetweenFlyToBuildingPart;
    internal float delayBetweenFlyToNewBuildingPart;
    internal int woodCountFromStart;

    private readonly List<SceneObject> collectedWoodGameObjects = [];

    /// <summary>From the bottom up. Those that have flown are still here, switched off.</summary>
    public IReadOnlyList<SceneObject> CollectedWood => collectedWoodGameObjects;

    /// <summary>Sends a piece to each slot, from the top of the stack down, and reports each part whose last slot is filled.</summary>
    public void FlyToBuilding(IReadOnlyList<BuildingBartInfo> buildingPartsTransforms, Action<int> endFlyCallback)
    {
        // A piece gained from now on, as at the site's own death, would hover where the stack's top used to be.
        EnemyCreature.OnEnemyDestroyed -= EnemyCreature_OnEnemyDestroyed;
        int index = collectedWoodGameObjects.Count - 1;
        float delay = 0;
        foreach (var (buildingPartIndex, info) in buildingPartsTransforms.Index())
        {
            var slots = info.TransformsForFlyingWood;
            for (int slot = 0; slot < slots.Count && index >= 0; slot++)
            {
                bool isLastWoodInBuildingPart = slot == slots.Count - 1;
                var landed = isLastWoodInBuildingPart ? () => endFlyCallback(buildingPartIndex) : (Action?)null;
                Send(collectedWoodGameObjects[index--].Transform, slots[slot], delay, landed);
                delay += isLastWoodInBuildingPart ? 0 : delayBetweenFlyToBuildingPart;
            }

            delay += delayBetweenFlyToNewBuildingPart;
        }
    }

    protected override void Created()
    {
        EnemyCreature.OnEnemyDestroyed += EnemyCreature_OnEnemyDestroyed;
        for (int i = 0; i < woodCountFromStart; i++)
        {
            Stack();
        }
    }

    protected override void Destroyed()
    {
        EnemyCreature.OnEnemyDestroyed -= EnemyCreature_OnEnemyDestroyed;
        Tweens.Kill(this);
    }

    private void EnemyCreature_OnEnemyDestroyed(EnemyCreature enemy) => Stack();

    private void Stack()
    {
        int count = collectedWoodGameObjects.Count;
        var wood = woodBackPrefab.Instantiate(backTransform);

        // A new piece has its own size, however much the player has grown.
        wood.SetParent(null);
        wood.LocalScale = Vector3.One;
        wood.SetParent(backTransform);
        var place = new Vector3(0, offsetBetweenWood.Y * count, offsetBetweenWood.Z * (count % COLUMNS - 1));
        wood.LocalPosition += place * wood.LocalScale.X;
        collectedWoodGameObjects.Add(wood.SceneObject);
    }

    private void Send(Transform wood, Transform slot, float delay, Action? whenLanded)
    {
        var (finishPosition, finishRotation) = (slot.Position, slot.EulerAngles);
        var flight = flyToBuildingAnimationInfo;
        Tweens.Delay(delay, () =>
        {
            flight.Setup(wood.TweenRotation(finishRotation, flight.duration), this);
            flight.Setup(wood.TweenPosition(finishPosition, flight.duration), this).WhenCompleted(() =>
            {
                wood.SceneObject.SetActive(false);
                whenLanded?.Invoke();
            });
        }).WithId(this);
    }
}
