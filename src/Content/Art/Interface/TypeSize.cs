namespace FinToFur.Content.Art.Interface;

/// <summary>The five sizes of type, in canvas units. Anything smaller can't be read in the default window.</summary>
internal static class TypeSize
{
    public const float HERO = 96;
    public const float TITLE = 72;
    public const float LARGE = 56;
    public const float BODY = 46;
    public const float CAPTION = 36;
}
