namespace FinToFur.Platform.Mathematics;

/// <summary>The running game's random numbers.</summary>
public static class Chance
{
    /// <summary>The stream that the rules draw from.</summary>
    public static RandomSource Rules => Engine.Current.Random;

    /// <summary>A second stream for pure decoration, so that a change of looks never changes how a seed plays.</summary>
    public static RandomSource Decoration => Engine.Current.DecorationRandom;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Rules.Value;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => Rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Rules.Range(min, max);
}
