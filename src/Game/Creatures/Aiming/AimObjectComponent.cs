using FinToFur.Game.World.Chunks;

namespace FinToFur.Game.Creatures.Aiming;

/// <summary>Gives a level an aim, and says how the player is told of it: an icon at the score, a popup, a pointer.</summary>
public sealed class AimObjectComponent : BaseChunkComponent
{
    internal bool isNeedShowOnAimImage;
    internal Sprite? aimSprite;
    internal bool isNeedShowTutorialPopup;
    internal Sprite? tutorialAimSprite;
    internal bool isOneAim;
    internal bool isScoreHidden = true;

    /// <summary>The aim is an object on the ground, not an enemy.</summary>
    internal bool isGroundControllerAim;
    internal bool isNeedOverrideText;

    [Names(NameKind.TextKey)]
    internal string? overridenTextKey;
}
