using FinToFur.Content.Art.Interface.Painting;

namespace FinToFur.Content.Art.Interface;

/// <summary>Every icon of the interface. None reads well below 56 units.</summary>
internal static class Icons
{
    public static readonly Icon Coin = new(nameof(Coin), TreasurePainter.Coin);
    public static readonly Icon Dna = new(nameof(Dna), TreasurePainter.Dna);
    public static readonly Icon Key = new(nameof(Key), TreasurePainter.Key);
    public static readonly Icon KeyEmpty = new(nameof(KeyEmpty), TreasurePainter.KeyEmpty);
    public static readonly Icon Heart = new(nameof(Heart), TreasurePainter.Heart);
    public static readonly Icon HeartEmpty = new(nameof(HeartEmpty), TreasurePainter.HeartEmpty);
    public static readonly Icon Star = new(nameof(Star), TreasurePainter.Star);
    public static readonly Icon Gift = new(nameof(Gift), TreasurePainter.Gift);

    public static readonly Icon Video = new(nameof(Video), EmblemPainter.Video);
    public static readonly Icon Padlock = new(nameof(Padlock), EmblemPainter.Padlock);
    public static readonly Icon Museum = new(nameof(Museum), EmblemPainter.Museum);
    public static readonly Icon Tree = new(nameof(Tree), EmblemPainter.Tree);
    public static readonly Icon Magnifier = new(nameof(Magnifier), EmblemPainter.Magnifier);
    public static readonly Icon Notice = new(nameof(Notice), EmblemPainter.Notice);

    public static readonly Icon Fish = new(nameof(Fish), AnimalPainter.Fish);
    public static readonly Icon FishBody = new(nameof(FishBody), AnimalPainter.FishBody);
    public static readonly Icon FishTail = new(nameof(FishTail), AnimalPainter.FishTail);
    public static readonly Icon Hunter = new(nameof(Hunter), AnimalPainter.Hunter);
    public static readonly Icon HunterBody = new(nameof(HunterBody), AnimalPainter.HunterBody);
    public static readonly Icon HunterTail = new(nameof(HunterTail), AnimalPainter.HunterTail);
    public static readonly Icon Turtle = new(nameof(Turtle), AnimalPainter.Turtle);

    public static readonly Icon Gear = new(nameof(Gear), GlyphPainter.Gear);
    public static readonly Icon Restart = new(nameof(Restart), GlyphPainter.Restart);
    public static readonly Icon Back = new(nameof(Back), GlyphPainter.Back);
    public static readonly Icon Left = new(nameof(Left), GlyphPainter.Left);
    public static readonly Icon Right = new(nameof(Right), GlyphPainter.Right);
    public static readonly Icon Close = new(nameof(Close), GlyphPainter.Close);
    public static readonly Icon Check = new(nameof(Check), GlyphPainter.Check);
    public static readonly Icon Hand = new(nameof(Hand), GlyphPainter.Hand);
}
