namespace FinToFur.Platform.Physics;

/// <summary>What happened between two colliders. The contacts of a step are reported in this order.</summary>
internal enum ContactKind
{
    TriggerExit,
    TriggerEntry,
    Collision,
}
