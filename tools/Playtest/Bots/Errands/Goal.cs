namespace FinToFur.Playtest.Bots.Errands;

/// <summary>A point to steer for. A headlong approach swerves for nothing: it is for walking into a tree or at a hunter's back.</summary>
internal readonly record struct Goal(Vector3 Point, bool IsHeadlong = false);
