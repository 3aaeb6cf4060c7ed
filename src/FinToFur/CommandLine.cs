/*
 * Turns the arguments into PlayerOptions and passes them to the play callback, whose result
 * becomes the exit code. The custom parsers record their errors on the argument, and Run checks
 * for errors before it invokes the command, so play starts only after a clean parse. Help is
 * answered by the library without calling play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using FinToFur.Platform.Desktop;

namespace FinToFur;

/// <summary>Reads the options. A mistake gets one sentence, not the whole help.</summary>
internal static class CommandLine
{
    private const int SHORTEST_SIDE = 120;
    private const int LONGEST_SIDE = 8192;

    private static readonly PixelSize DefaultSize = new(540, 960);

    public static int Run(string[] arguments, Func<PlayerOptions, int> play)
    {
        var dataPath = new Option<string>("--data-dir")
        {
            Description = "The folder for the save, the settings and the logs",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath("FinToFur"),
            CustomParser = ParsePath,
        };
        // There is no default factory, so a missing option gives null, which the action replaces
        // with DefaultSize.
        var size = new Option<PixelSize?>("--size")
        {
            Description = $"The size of the window [default: {DefaultSize.Width}x{DefaultSize.Height}]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Switch on the debugging aids" };

        var command = new RootCommand("Eat what is smaller, flee what is bigger, and evolve.") { dataPath, size, debug };
        command.SetAction(given => play(new(given.GetRequiredValue(dataPath), given.GetValue(size) ?? DefaultSize, given.GetValue(debug))));

        // Without a replacer, an argument that starts with @ stays plain text instead of naming a
        // file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"{parsed.Errors[0].Message.TrimEnd('.')}; run with --help to see the options.");
            return ExitCode.BAD_USAGE;
        }

        // Exceptions from play pass through to the caller, and the library leaves termination
        // signals alone.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static string ParsePath(ArgumentResult argument)
    {
        string path = argument.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(path))
        {
            // The blank path is still returned, but the recorded error stops Run before play could
            // use it.
            argument.AddError("--data-dir takes the path of a folder");
        }

        return path;
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        // "540x960" splits into two valid sides; "540x" fails on its empty side, and "1x2x3" on
        // its three parts.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && ParseSide(across) is { } width && ParseSide(down) is { } height)
        {
            return new PixelSize(width, height);
        }

        argument.AddError($"--size takes a width and a height from {SHORTEST_SIDE} to {LONGEST_SIDE}, such as 540x960");
        return null;
    }

    /// <summary>
    /// Both bounds are allowed; a number too large for an int fails to parse and gives null as
    /// well.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= SHORTEST_SIDE and <= LONGEST_SIDE ? side : null;
}
