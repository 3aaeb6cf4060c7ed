namespace FinToFur.Content.Art.Rigging;

/// <summary>
/// Every creature shares this skeleton and uses the bones it needs. From <see cref="Arm"/> on, each has a twin on the left.
/// </summary>
public enum Bone
{
    /// <summary>Carries everything, planted feet included.</summary>
    Root,
    Body,
    Head,
    Jaw,

    /// <summary>A mouth drawn on the skin, which opens by growing.</summary>
    Mouth,

    /// <summary>Whatever dangles from the head: a lure, a trunk, a forelock.</summary>
    Crest,
    Tail,
    TailTip,
    Arm,
    Forearm,
    Hand,
    Leg,
    Shin,
    Foot,
    Ear,
    Eyelid,
}
