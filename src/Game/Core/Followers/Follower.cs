namespace FinToFur.Game.Core.Followers;

/// <summary>Keeps its object at a fixed offset from a target, without turning or growing with it.</summary>
public class Follower : Component
{
    private Transform? transformToFollow;
    private bool transformNotNull;
    private Vector3 offset;

    /// <summary>The offset is the one between the two at this moment.</summary>
    public Transform TransformToFollow
    {
        set
        {
            transformToFollow = value;
            transformNotNull = value.Exists();
            offset = Transform.Position - value.Position;
        }
    }

    protected override void AfterUpdate()
    {
        if (transformNotNull && transformToFollow.Exists())
        {
            Transform.Position = transformToFollow.Position + offset;
        }
    }
}
