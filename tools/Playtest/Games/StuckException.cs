namespace FinToFur.Playtest.Games;

/// <summary>The game ran on without an error, but never got where it should.</summary>
internal sealed class StuckException(string message) : PlaytestException(message);
