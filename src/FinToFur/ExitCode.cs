namespace FinToFur;

/// <summary>What the program tells its caller.</summary>
internal static class ExitCode
{
    public const int SUCCESS = 0;
    public const int FAILURE = 1;
    public const int BAD_USAGE = 2;
}
