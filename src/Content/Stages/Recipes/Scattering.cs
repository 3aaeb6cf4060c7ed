namespace FinToFur.Content.Stages.Recipes;

/// <summary>Something that every tile of a set has a number of, on open ground: creatures, trees to climb, stones to break.</summary>
/// <param name="Radius">The room that each keeps around itself.</param>
public sealed record Scattering(Template Template, int Count, float Radius = 1);
