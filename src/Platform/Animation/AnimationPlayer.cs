namespace FinToFur.Platform.Animation;

/// <summary>
/// What animators, clip players and timeline directors share. Time and events always advance; a pose is worked out only
/// when a renderer asks for it, or when there are parts or sockets to move.
/// </summary>
public abstract class AnimationPlayer : Component, ISkeleton
{
    private readonly List<(int Bone, Transform Transform, Vector3 Position, Quaternion Rotation)> sockets = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] partsAtRest = [];
    private Pose? pose;
    private Matrix4x4[]? matrices;
    private bool isPoseCurrent;
    private bool areMatricesCurrent;

    /// <summary>The bones of a skinned model.</summary>
    public Skeleton? Skeleton { get; init; }

    /// <summary>Plain transforms, which clips address by index as they would bones, and move from the pose they were created in.</summary>
    public Transform[] Parts { get; init; } = [];

    /// <summary>Multiplies the passing of time; 0 freezes the player.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds played so far, through every change of clip.</summary>
    public float Clock { get; private set; }

    /// <summary>From 0 to 1 and different for each player, so that a crowd does not move as one.</summary>
    public float Variation { get; private set; }

    public int BoneCount => Skeleton?.BoneCount ?? 0;

    /// <summary>The value of a parameter; 0 for one that the player lacks.</summary>
    public virtual float GetFloat(int id) => 0;

    /// <summary>Makes a child of this object ride on a bone, from the place where it now stands in the model at rest.</summary>
    public void Attach(Transform socket, int bone) => sockets.Add((bone, socket, socket.LocalPosition, socket.LocalRotation));

    public void WriteSkinMatrices(Span<Matrix4x4> bones) => CurrentMatrices().CopyTo(bones);

    /// <summary>Plays so many seconds at once, as every frame does with its own.</summary>
    public void Step(float seconds)
    {
        if (Advance(seconds))
        {
            Clock += seconds;
            ShowPose();
        }
    }

    protected internal override void Created()
    {
        Variation = Engine.Current.AnimationVariations.Next();
        partsAtRest = Array.ConvertAll(Parts, part => (part.LocalPosition, part.LocalRotation, part.LocalScale));
    }

    internal override void Animate() => Step(Time.DeltaTime * Speed);

    /// <summary>Returns whether anything played.</summary>
    private protected abstract bool Advance(float seconds);

    private protected abstract void Sample(Pose pose);

    private protected void ForgetPose() => isPoseCurrent = areMatricesCurrent = false;

    private protected void ShowPose()
    {
        ForgetPose();
        MoveParts();
        MoveSockets();
    }

    private Pose CurrentPose()
    {
        pose ??= new Pose(Math.Max(BoneCount, Parts.Length));
        if (!isPoseCurrent)
        {
            pose.Clear();
            Sample(pose);
            isPoseCurrent = true;
        }

        return pose;
    }

    private Matrix4x4[] CurrentMatrices()
    {
        matrices ??= new Matrix4x4[BoneCount];
        if (!areMatricesCurrent)
        {
            Skeleton?.Solve(CurrentPose(), matrices);
            areMatricesCurrent = true;
        }

        return matrices;
    }

    private void MoveParts()
    {
        for (int i = 0; i < partsAtRest.Length; i++)
        {
            if (Parts[i].Exists())
            {
                var moved = CurrentPose()[i];
                Parts[i].LocalPosition = partsAtRest[i].Position + moved.Offset;
                Parts[i].LocalRotation = partsAtRest[i].Rotation * moved.Rotation;
                Parts[i].LocalScale = partsAtRest[i].Scale * moved.Scale;
            }
        }
    }

    private void MoveSockets()
    {
        foreach (var (bone, socket, position, rotation) in sockets)
        {
            if (socket.Exists())
            {
                var matrix = CurrentMatrices()[bone];
                socket.LocalPosition = Vector3.Transform(position, matrix);

                // A squashed bone is sheared, so its turn is read from where it sends two axes.
                var turn = Matrix4x4.CreateWorld(default, -matrix.Z.AsVector3(), matrix.Y.AsVector3());
                socket.LocalRotation = float.IsNaN(turn.M11) ? rotation : Quaternion.CreateFromRotationMatrix(turn) * rotation;
            }
        }
    }
}
