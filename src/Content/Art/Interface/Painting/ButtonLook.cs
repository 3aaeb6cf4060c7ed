namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>The two ways in which a button is painted.</summary>
internal enum ButtonLook
{
    Raised,
    Locked,
}
