namespace FinToFur.Content.Art.Sculpting;

/// <summary>How finely a sculpt is meshed. The triangle count grows with the square of the value.</summary>
public static class Detail
{
    public const float CLOSE_UP = 1.4f;
    public const float HERO = 0.9f;
    public const float NEAR = 0.68f;
    public const float FAR = 0.45f;
    public const float CROWD = 0.4f;
}
