namespace FinToFur.Playtest.Games;

/// <summary>The game logged an error, or never got to where it was expected.</summary>
internal class PlaytestException(string message) : Exception(message);
