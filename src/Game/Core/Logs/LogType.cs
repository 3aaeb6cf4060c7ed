namespace FinToFur.Game.Core.Logs;

/// <summary>How serious a console entry is, in the numbering that the console's colours go by.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
