/*
 * Makes small ground scenery in the colours that the caller passes. Every call sculpts a new mesh,
 * so the result is worth keeping. Only Rock is solid, and therefore counts in Passages; Pebbles
 * and Tuft cast no shadow and get the fainter contact blob.
 */
using FinToFur.Content.Art.Sculpting;

namespace FinToFur.Content.Art.World.Props;

/// <summary>Scenery that every world has in its own colours. It stays close to the ground's hue.</summary>
public static class CommonProps
{
    public static Prop Rock(int color, int cap) => new("Rock", new Sculpt().OneSide(s => s
        .Stone(color, (0, 0, 0), (.62, .72, .55)).Above(cap, .62, .14)
        .Stone(color, (.46, 0, .3), (.36, .36, .33), seed: 1).Above(cap, .34, .1)
        .Stone(color, (-.48, 0, .42), .2, seed: 2)), footprint: 0.74f)
    { IsSolid = true };

    public static Prop Pebbles(int color) => new("Pebbles", new Sculpt()
        .Around(2, (s, i) => s.Stone(color, (0, 0, .2), (.22 - .09 * i, .16 - .05 * i, .19 - .07 * i), seed: i)),
        footprint: 0.35f, Detail.FAR, castsShadow: false);

    public static Prop Tuft(int root, int tip) => new("Tuft", new Sculpt()
        .Around(5, (s, i) => s.Leaf(root, tip, .085, [(0, 0, .02), (0, .2 + .05 * (i % 2), .12), (0, .28 + .1 * (i % 2), .32)])),
        footprint: 0.35f, Detail.FAR, castsShadow: false);
}
