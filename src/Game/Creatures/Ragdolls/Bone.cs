/*
 * Switches one body part between kinematic and free, and can put it back in its starting pose. The
 * rigid body and collider are looked up at first use, so a ragdoll may call in before Created has
 * run. Created saves the pose that ResetBone later writes back, unless it is told to keep the
 * stored one.
 */
namespace FinToFur.Game.Creatures.Ragdolls;

/// <summary>One part of a <see cref="Ragdoll"/>: kinematic and untouchable while it lives, a free body after.</summary>
public sealed class Bone : Component
{
    internal BoneType boneType;
    /// <summary>
    /// When false, Created leaves the pose fields as they were set beforehand.
    /// </summary>
    internal bool isNeedSaveLocation = true;
    internal Vector3 startLocalPosition;
    internal Vector3 startLocalEulerAngles;
    internal Vector3 centerOfMass;

    /// <summary>It has hit something solid.</summary>
    public event Action? OnCollision;

    private RigidBody? mainRigidbody;
    private Collider? mainCollider;
    private bool isInitialized;

    private RigidBody Body
    {
        get
        {
            TakeParts();
            return mainRigidbody!;
        }
    }

    private Collider Collider
    {
        get
        {
            TakeParts();
            return mainCollider!;
        }
    }

    public void EnableRagdoll()
    {
        SetFree(true);
        // The fall starts without linear speed; the spin is not touched here, only in ResetBone.
        Body.Velocity = Vector3.Zero;
    }

    public void DisableRagdoll() => SetFree(false);

    public void AddForce(Vector3 force, Vector3 position) => Body.AddForceAtPosition(force, position);

    public void MovePosition(Vector3 distance) => Body.MovePosition(Body.Position + distance);

    public void ResetBone()
    {
        // Local values, so the bone returns to its place under its parent wherever the creature
        // has gone.
        Transform.LocalPosition = startLocalPosition;
        Transform.LocalEulerAngles = startLocalEulerAngles;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Body.CenterOfMass = centerOfMass;
    }

    public void SaveStartBonePositions()
    {
        startLocalPosition = Transform.LocalPosition;
        startLocalEulerAngles = Transform.LocalEulerAngles;
        centerOfMass = Body.CenterOfMass;
    }

    /// <summary>Leaves a plain object with no physics.</summary>
    public void DestroyBone()
    {
        Get<RagdollJoint>()?.Destroy();
        Body.Destroy();
        Collider.Destroy();
        this.Destroy();
    }

    protected override void Created()
    {
        TakeParts();
        if (isNeedSaveLocation)
        {
            SaveStartBonePositions();
        }
    }

    protected override void Collided(Collision collision) => OnCollision?.Invoke();

    /// <summary>Once: a bone keeps the parts that it had when it was made.</summary>
    private void TakeParts()
    {
        // A flag and not a null test: a part that was missing the first time is not looked for
        // again.
        if (!isInitialized)
        {
            mainRigidbody = Get<RigidBody>();
            mainCollider = Get<Collider>();
            isInitialized = true;
        }
    }

    private void SetFree(bool isFree)
    {
        Body.IsKinematic = !isFree;
        Body.UsesGravity = Collider.IsEnabled = isFree;
    }
}
