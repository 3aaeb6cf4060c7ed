using System.CommandLine;
using FinToFur.Content;

namespace FinToFur.Playtest.Packaging;

/// <summary>Writes the game's icon as each system wants it, painted from the emblem that the window shows.</summary>
internal sealed class IconsCommand : Command
{
    public const string NAME = "FinToFur";

    // The sizes that Windows shows in lists, tiles and the taskbar, and that the Finder and the Dock ask for.
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];
    private static readonly int[] MacSides = [16, 32, 64, 128, 256, 512, 1024];
    private const int LINUX_SIDE = 256;

    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where to write", HelpName = "DIR", Required = true };

    public IconsCommand() : base("icons", $"Write the game's icon as {NAME}.ico, {NAME}.icns and {NAME}.png")
    {
        Add(folder);
        SetAction(given =>
        {
            var output = given.GetRequiredValue(folder);
            output.Create();
            Write(output, ".ico", IcoFile.Pack([.. WindowsSides.Select(Rendition)]));
            Write(output, ".icns", IcnsFile.Pack([.. MacSides.Select(Rendition)]));
            Write(output, ".png", Rendition(LINUX_SIDE).Png);
            given.InvocationConfiguration.Output.WriteLine($"Wrote {NAME}.ico, {NAME}.icns and {NAME}.png in {output.FullName}");
        });
    }

    /// <summary>The emblem painted afresh at one size, so that small icons are as sharp as big ones.</summary>
    public static IconImage Rendition(int side) => IconImage.Paint(GameContent.Emblem, side);

    private static void Write(DirectoryInfo output, string extension, byte[] bytes) =>
        File.WriteAllBytes(Path.Combine(output.FullName, NAME + extension), bytes);
}
