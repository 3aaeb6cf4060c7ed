namespace FinToFur.Platform.Physics;

/// <summary>Decides which layers meet which, for solid contacts and for triggers alike. Queries bring their own mask.</summary>
public sealed class LayerMatrix
{
    private const int LAYER_COUNT = 32;

    private readonly LayerMask[] partners = new LayerMask[LAYER_COUNT];

    private LayerMatrix(LayerMask mask) => Array.Fill(partners, mask);

    public static LayerMatrix Everything() => new(LayerMask.All);

    public static LayerMatrix Nothing() => new(LayerMask.Of());

    public bool Meets(int layer, int other) => partners[layer].Contains(other);

    /// <summary>Lets a layer meet each of the others, both ways.</summary>
    public LayerMatrix Join(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            partners[layer] |= LayerMask.Of(other);
            partners[other] |= LayerMask.Of(layer);
        }

        return this;
    }

    /// <summary>Lets a layer pass through each of the others, both ways.</summary>
    public LayerMatrix Separate(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            partners[layer] &= ~LayerMask.Of(other);
            partners[other] &= ~LayerMask.Of(layer);
        }

        return this;
    }
}
