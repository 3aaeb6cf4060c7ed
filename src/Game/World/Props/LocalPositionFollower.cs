using FinToFur.Game.Core.Diagnostics;

namespace FinToFur.Game.World.Props;

/// <summary>Keeps its object at a fixed place beside another, along the chosen axes, without being its child.</summary>
public sealed class LocalPositionFollower : Component
{
    internal Transform? followTransform;
    internal TransformTypes transformType;
    internal bool isFollowByX;
    internal bool isFollowByY;
    internal bool isFollowByZ;

    private Vector3 localPosition;
    private Vector3 direction;
    private bool canFollow;

    protected override void Started()
    {
        if (!followTransform.Exists())
        {
            CustomDebug.LogError("followTransform is null");
            IsEnabled = false;
            return;
        }

        var startPosition = Transform.Position;
        localPosition = followTransform.InverseTransformPoint(startPosition);
        direction = followTransform.Position - startPosition;
        canFollow = true;
    }

    protected override void Update()
    {
        if (!canFollow || !followTransform.Exists())
        {
            return;
        }

        var target = transformType switch
        {
            TransformTypes.TransformPoint => followTransform.TransformPoint(localPosition),
            // The direction runs from this object to the followed one, so it is taken off, not added: added, it would
            // throw this object to the mirror side.
            TransformTypes.TransformDirection => followTransform.Position - direction,
            _ => Vector3.Zero,
        };
        var own = Transform.Position;
        Transform.Position = new(isFollowByX ? target.X : own.X, isFollowByY ? target.Y : own.Y, isFollowByZ ? target.Z : own.Z);
    }
}
