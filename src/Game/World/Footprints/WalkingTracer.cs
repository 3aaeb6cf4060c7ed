using FinToFur.Game.Core.Pooling;

namespace FinToFur.Game.World.Footprints;

/// <summary>Leaves a trail of prints of a bounded length. The walking clip tells it of each step.</summary>
public sealed class WalkingTracer : Component
{
    internal FootToTransform footTransforms = [];
    internal Transform transformWithRotation = null!;
    internal SpriteRenderer footPrintPrefab = null!;
    internal Vector3 footPrintOffset;
    internal int maxPlacedFootPrints;
    internal bool isOverridingPrintColor;
    internal Color footPrintColor;
    internal bool isOverridingPrintScale;
    internal float printScale;

    private readonly Queue<SpriteRenderer> placedFoots = [];
    private SimplePool<SceneObject> footPool = null!;

    /// <param name="footForCast">A <see cref="Foot"/>.</param>
    public void CastFootPrint(int footForCast)
    {
        placedFoots.Enqueue(Place(footTransforms[(Foot)footForCast].Position, transformWithRotation.EulerAngles.Y));
        while (placedFoots.Count > maxPlacedFootPrints)
        {
            var oldest = placedFoots.Dequeue();
            oldest.IsEnabled = false;
            footPool.StoreObject(oldest.SceneObject);
        }
    }

    protected override void Created() =>
        footPool = new(footPrintPrefab.SceneObject, amountOfPregenerated: 0, parent: null, isNeedEnableObjects: true);

    protected override void Destroyed()
    {
        foreach (var print in placedFoots)
        {
            if (print.Exists())
            {
                print.SceneObject.Destroy();
            }
        }

        // The waiting prints have no parent, so they would pile up from level to level.
        footPool.Destroy();
    }

    private SpriteRenderer Place(Vector3 foot, float yaw)
    {
        var print = footPool.GetObject(parent: null, foot + footPrintOffset).Get<SpriteRenderer>()!;
        print.IsEnabled = true;
        if (isOverridingPrintScale)
        {
            print.Transform.LocalScale = new(printScale);
        }

        // A print lies flat, where yaw and roll can't be told apart, so its own tilt is read from the template.
        print.Transform.EulerAngles = footPrintPrefab.Transform.EulerAngles with { Y = yaw };
        if (isOverridingPrintColor)
        {
            print.Color = footPrintColor;
        }

        return print;
    }
}
