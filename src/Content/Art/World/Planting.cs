namespace FinToFur.Content.Art.World;

/// <summary>Props that are strewn, in turn, wherever the growth lies in a range and there is room.</summary>
/// <param name="Density">Props for each hundred square units of such ground.</param>
public sealed record Planting(float Density, (float Min, float Max) Growth, float Size, params Prop[] Props);
