/*
 * Measures how far apart two vectors lie and passes a distance equal to the tolerance; colours are
 * compared likewise as points of red, green and blue.
 */
namespace FinToFur.Testing;

/// <summary>Assertions that allow for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Color expected, Color actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B), tolerance);
}
