/*
 * Instantiates the given skin under one transform and places it at another's position plus the
 * skin's own offset, which lets each skin correct its placement.
 */
namespace FinToFur.Game.Meta.Skins;

/// <summary>Shows a finished skin's model.</summary>
public sealed class FillingObjectPreviewer : Component
{
    internal Transform parentTransform = null!;
    internal Transform startTransform = null!;

    public FillingObject? Skin { get; private set; }

    public void Initialize(FillingObject fillingObjectPrefab)
    {
        Skin = fillingObjectPrefab.Instantiate(parentTransform);
        Skin.Transform.Position = startTransform.Position + fillingObjectPrefab.SkinInPreviewerOffset;
    }
}
