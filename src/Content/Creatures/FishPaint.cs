namespace FinToFur.Content.Creatures;

/// <summary>The colours of the hero fish, as RGB numbers: its own, or those of one of its skins.</summary>
/// <param name="Body">The clay of head and body.</param>
/// <param name="Back">The top of the body, the dorsal fin and the tail.</param>
/// <param name="FinEdge">The rims of the side fins and of the tail.</param>
public sealed record FishPaint(int Body, int Back, int Belly, int Bands, int FinEdge, int Iris)
{
    public int Jaw { get; init; } = 0xFFA428;

    public int Crest { get; init; } = 0xFFD23C;

    public int Flipper { get; init; } = 0xFF7A14;
}
