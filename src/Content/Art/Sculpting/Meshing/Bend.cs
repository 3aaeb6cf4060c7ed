using FinToFur.Content.Art.Rigging;

namespace FinToFur.Content.Art.Sculpting.Meshing;

/// <summary>The stretch over which a shape passes from its own bone to another.</summary>
internal readonly record struct Bend(Bone Towards, Vector3 From, Vector3 To);
