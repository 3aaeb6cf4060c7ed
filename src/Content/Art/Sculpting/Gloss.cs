namespace FinToFur.Content.Art.Sculpting;

/// <summary>Gloss runs from 0 (fur) to about 0.85 (a berry). The shader gives the two values above that a meaning of their own.</summary>
public static class Gloss
{
    public const double MATT = 0.1;
    public const double SATIN = 0.3;
    public const double WET = 0.55;

    /// <summary>Stays bright in any light, as an eye should.</summary>
    public const double BRIGHT = 0.9;

    /// <summary>Takes no light at all: glints and lanterns.</summary>
    public const double UNLIT = 1;
}
