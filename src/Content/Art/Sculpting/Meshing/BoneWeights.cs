namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
internal readonly record struct BoneWeights(int First, int Second, float SecondShare);
