namespace FinToFur.Content.Art.Interface;

/// <summary>One material of the interface: a face runs from Light down to Base, and Lip is its underside.</summary>
internal sealed record Tone(Color Light, Color Base, Color Lip);
