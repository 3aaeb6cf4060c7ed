namespace FinToFur.Content.Art.Interface;

/// <summary>The interface's colours. Each tone has one meaning, so that a player can read a button before its label.</summary>
internal static class Palette
{
    /// <summary>Every outline and shadow; nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x221C4E);

    /// <summary>Writing on paper, and the hollow of a bar.</summary>
    public static readonly Color Night = Color.Hex(0x383279);

    /// <summary>What the world is dimmed with behind a window.</summary>
    public static readonly Color Dusk = Color.Hex(0x1D1460);

    public static readonly Color White = Color.White;

    /// <summary>Go on; done.</summary>
    public static readonly Tone Green = ToneOf(0xB2F442, 0x48C424, 0x23862A);

    /// <summary>Coins, video rewards, "you are here".</summary>
    public static readonly Tone Gold = ToneOf(0xFFE552, 0xFFA818, 0xD2680E);

    /// <summary>Navigation and second choices.</summary>
    public static readonly Tone Blue = ToneOf(0x66DCFF, 0x2492F5, 0x195BC6);

    /// <summary>DNA, evolution, bonuses.</summary>
    public static readonly Tone Violet = ToneOf(0xD893FF, 0x9848F2, 0x6226BC);

    /// <summary>Danger, health, close.</summary>
    public static readonly Tone Red = ToneOf(0xFF8577, 0xF3344F, 0xAC1746);

    /// <summary>Locked.</summary>
    public static readonly Tone Slate = ToneOf(0xC8CDE6, 0x949BC2, 0x646A98);

    /// <summary>The paper of panels.</summary>
    public static readonly Tone Cream = ToneOf(0xFFFCF2, 0xFFF2D6, 0xF7DBA7);

    /// <summary>Glyphs on buttons.</summary>
    public static readonly Tone Snow = ToneOf(0xFFFFFF, 0xF0F5FF, 0xB9C6EE);

    /// <summary>The logo and creatures only.</summary>
    public static readonly Tone Fur = ToneOf(0xF0A851, 0xC96A28, 0x85391B);

    private static Tone ToneOf(int light, int middle, int lip) => new(Color.Hex(light), Color.Hex(middle), Color.Hex(lip));
}
