namespace FinToFur.Game.Meta.Skins;

/// <summary>A skin that the filling offers: its empty and its full picture, and where its model sits in the previewer.</summary>
public sealed class FillingObject : Component
{
    internal Sprite backgroundIcon = null!;
    internal Sprite topFillableIcon = null!;
    internal Vector3 skinInPreviewerOffset;

    public Sprite BackgroundIcon => backgroundIcon;

    public Sprite TopFillableIcon => topFillableIcon;

    public Vector3 SkinInPreviewerOffset => skinInPreviewerOffset;
}
