namespace FinToFur.Game.Meta.Museum;

/// <summary>A portal on the museum's carousel, or in the chest room: a framed window onto a super creature's miniature world.</summary>
public sealed class SuperCreatureGroupPlaceholder : Component
{
    public const string MATERIAL_TEXTURE_NAME = PropertyNames.MAIN_TEXTURE;

    internal SceneObject borders = null!;
    internal MeshRenderer portalPlane = null!;
    internal SceneObject comingSoonPlate = null!;
    internal SpriteRenderer darkSprite = null!;

    public MeshRenderer PortalPlane => portalPlane;

    public RoomSuperCreature? SuperCreature { get; private set; }

    /// <summary>Without a creature the portal is dark; a creature still to come carries a sign.</summary>
    public void Setup(RoomSuperCreature? creature)
    {
        if (creature == null)
        {
            darkSprite.SceneObject.SetActive(true);
        }
        else
        {
            darkSprite.SceneObject.SetActive(false);
            comingSoonPlate.SetActive(creature.IsComingSoon);
        }

        borders.SetActive(true);
        SuperCreature = creature;
    }

    public void SetPortalTexture(RenderTexture portalTexture) => portalPlane.GetOwnMaterial().SetTexture(MATERIAL_TEXTURE_NAME, portalTexture);

    public void ForceOverrideDarkSpriteAlpha(float newAlpha) => darkSprite.Color = darkSprite.Color with { A = newAlpha };

    public void SetupComingSoonPlaye(float yPosition) =>
        comingSoonPlate.Transform.Position = comingSoonPlate.Transform.Position with { Y = yPosition };
}
