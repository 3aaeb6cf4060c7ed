namespace FinToFur.Tests.Rig;

/// <summary>What the publish script made and where, as it tells the tests it starts; tests run on their own find none.</summary>
internal static class Publication
{
    private static readonly string? Folder = Environment.GetEnvironmentVariable("FIN_TO_FUR_ARCHIVES");
    private static readonly string[] Systems = (Environment.GetEnvironmentVariable("FIN_TO_FUR_SYSTEMS") ?? "").Split(' ');

    /// <summary>Wine's launcher, where the script has made a prefix for it.</summary>
    public static string? Wine => Environment.GetEnvironmentVariable("FIN_TO_FUR_WINE") is { Length: > 0 } wine ? wine : null;

    /// <summary>A file of what was published, or none if the script made nothing for that system.</summary>
    public static string? Find(string system, string path) =>
        Folder != null && Systems.Contains(system) ? Path.Combine(Folder, path) : null;
}
