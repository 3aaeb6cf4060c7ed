/*
 * Paints the interface's icons, one shared sprite per static field, made when the class is first
 * initialised. Each field hands its own name and a painter's method to the private helper, which
 * has the easel make a square sprite and shifts the canvas so that the painter can work in a box
 * of 100 by 100. The pivot helper relies on the same box and spill to turn a painter's point into
 * a fraction of the sprite, flipping y because painters count down from the top and pivots up from
 * the bottom.
 */
using FinToFur.Content.Art.Interface.Painting;
using SkiaSharp;

namespace FinToFur.Content.Art.Interface;

/// <summary>Every icon of the interface. None reads well below 56 units.</summary>
internal static class Icons
{
    private const float BOX = 100;

    // Outlines spill a little over the box that an icon is painted in.
    private const float SPILL = 5;
    /// <summary>
    /// Comes to 110: the box with 5 spare on each side. A picture sized to 250 therefore shows the
    /// box itself at about 227.
    /// </summary>
    private const float SIDE = BOX + 2 * SPILL;

    public static readonly Sprite Coin = Icon(nameof(Coin), TreasurePainter.Coin);
    public static readonly Sprite Dna = Icon(nameof(Dna), TreasurePainter.Dna);
    public static readonly Sprite Key = Icon(nameof(Key), TreasurePainter.Key);
    public static readonly Sprite KeyEmpty = Icon(nameof(KeyEmpty), TreasurePainter.KeyEmpty);
    public static readonly Sprite Heart = Icon(nameof(Heart), TreasurePainter.Heart);
    public static readonly Sprite HeartEmpty = Icon(nameof(HeartEmpty), TreasurePainter.HeartEmpty);
    public static readonly Sprite Star = Icon(nameof(Star), TreasurePainter.Star);
    public static readonly Sprite Gift = Icon(nameof(Gift), TreasurePainter.Gift);
    public static readonly Sprite GiftBox = Icon(nameof(GiftBox), TreasurePainter.GiftBox);
    public static readonly Sprite GiftLid = Icon(nameof(GiftLid), TreasurePainter.GiftLid);

    public static readonly Sprite Video = Icon(nameof(Video), EmblemPainter.Video);
    public static readonly Sprite Spinner = Icon(nameof(Spinner), DialPainter.Spinner);
    public static readonly Sprite Padlock = Icon(nameof(Padlock), EmblemPainter.Padlock);
    public static readonly Sprite Museum = Icon(nameof(Museum), EmblemPainter.Museum);
    public static readonly Sprite Tree = Icon(nameof(Tree), EmblemPainter.Tree);
    public static readonly Sprite Magnifier = Icon(nameof(Magnifier), EmblemPainter.Magnifier);
    public static readonly Sprite Notice = Icon(nameof(Notice), EmblemPainter.Notice);

    public static readonly Sprite Fish = Icon(nameof(Fish), AnimalPainter.Fish);
    public static readonly Sprite FishBody = Icon(nameof(FishBody), AnimalPainter.FishBody);
    public static readonly Sprite FishTail = Icon(nameof(FishTail), AnimalPainter.FishTail);
    public static readonly Sprite Hunter = Icon(nameof(Hunter), AnimalPainter.Hunter);
    public static readonly Sprite HunterBody = Icon(nameof(HunterBody), AnimalPainter.HunterBody);
    public static readonly Sprite HunterTail = Icon(nameof(HunterTail), AnimalPainter.HunterTail);
    public static readonly Sprite Turtle = Icon(nameof(Turtle), AnimalPainter.Turtle);

    public static readonly Sprite Gear = Icon(nameof(Gear), GlyphPainter.Gear);
    public static readonly Sprite Restart = Icon(nameof(Restart), GlyphPainter.Restart);
    public static readonly Sprite Back = Icon(nameof(Back), GlyphPainter.Back);
    public static readonly Sprite Left = Icon(nameof(Left), GlyphPainter.Left);
    /// <summary>
    /// The fold-out list in Fields also uses this, tilted by -90, so a new shape must still read
    /// when turned.
    /// </summary>
    public static readonly Sprite Right = Icon(nameof(Right), GlyphPainter.Right);
    public static readonly Sprite Close = Icon(nameof(Close), GlyphPainter.Close);
    public static readonly Sprite Check = Icon(nameof(Check), GlyphPainter.Check);
    /// <summary>
    /// Controls pivots the hand at the painter's point (38, 4), which becomes (43, 101) / 110,
    /// about (0.39, 0.92). Redrawing it with the fingertip elsewhere means changing that point too.
    /// </summary>
    public static readonly Sprite Hand = Icon(nameof(Hand), GlyphPainter.Hand);

    /// <summary>Where a point of a painter's box lies in the icon, as a pivot.</summary>
    public static Vector2 PivotAt(float x, float y) => new Vector2(x + SPILL, BOX - y + SPILL) / SIDE;

    private static Sprite Icon(string name, Action<SKCanvas> paint) => Easel.Centred(name, SIDE, SIDE, canvas =>
    {
        // The easel's origin is the sprite's middle, so stepping back by 50 on both axes puts the
        // painter's (0, 0) at the box's top left corner.
        canvas.Translate(-BOX / 2, -BOX / 2);
        paint(canvas);
    });
}
