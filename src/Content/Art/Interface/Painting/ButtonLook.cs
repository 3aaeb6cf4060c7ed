namespace FinToFur.Content.Art.Interface.Painting;

/// <summary>The three ways in which a button is painted.</summary>
internal enum ButtonLook
{
    Raised,
    Pressed,
    Locked,
}
