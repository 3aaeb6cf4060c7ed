namespace FinToFur.Game.Core.Pooling;

/// <summary>Marks a template whose copies are meant to be pooled.</summary>
public sealed class PoolableObject : Component;
