namespace FinToFur.Content.Art.Sculpting;

/// <summary>How finely a sculpt is meshed. The triangle count grows with the square of the value.</summary>
public static class Detail
{
    public const float CLOSE_UP = 1.4f;
    public const float HERO = 1;
    public const float NEAR = 0.75f;
    public const float FAR = 0.5f;
    public const float CROWD = 0.45f;
}
