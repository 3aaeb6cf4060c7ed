namespace FinToFur.Content.Stages.Previews;

/// <summary>When things happen in every preview, in seconds. It ends as it begins, with the hero on its mark, facing the camera.</summary>
internal static class PreviewScript
{
    public const float LENGTH = 8;
    public const float LAP_START = 1.7f;
    public const float LAP_END = 5.5f;
    public const float CHEER_START = 5.6f;
    public const float CHEER_SECONDS = 1.7f;

    /// <summary>New food pops up behind the cheering hero.</summary>
    public const float REFILL = 6.3f;

    /// <summary>The hero has landed from its leap and beams, and the food is back.</summary>
    public const float STILL = 7.2f;

    private const float MOMENT = 0.02f;

    private static readonly Curve Covered = new(
        new(LAP_START, 0), new(2.5f, 0.135f, 0.335f, 0.335f), new(4.7f, 0.865f, 0.335f, 0.335f), new(LAP_END, 1));

    /// <summary>When the jaws close. Each is where the camera sees the hero's face.</summary>
    public static IReadOnlyList<float> Bites { get; } = [3.35f, 4.1f, 4.8f];

    /// <summary>The share of the lap that the hero has covered.</summary>
    public static float ShareAt(float seconds) => Covered.Evaluate(seconds);

    /// <summary>In laps a second.</summary>
    public static float PaceAt(float seconds) => (ShareAt(seconds + MOMENT) - ShareAt(seconds)) / MOMENT;

    /// <summary>1 while the hero poses and 0 while it runs, changing over so many seconds.</summary>
    public static float PosingAt(float seconds, float change) =>
        1 - Maths.SmoothStep(LAP_START - change / 2, LAP_START + change / 2, seconds)
        + Maths.SmoothStep(LAP_END - change / 2, LAP_END + change / 2, seconds);
}
