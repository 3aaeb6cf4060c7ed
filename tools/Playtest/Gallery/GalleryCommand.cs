/*
 * Takes the chosen pictures one after another and saves each as a PNG in the output folder. Choose
 * gathers the pictures of all picture groups and filters them by the given patterns; Run then
 * gives each one a Studio of its own on a shared offscreen renderer. A row is added for each saved
 * picture, while patterns without a match and pictures that fail become problems in the same
 * report, which make the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Globalization;
using System.IO.Enumeration;
using FinToFur.Platform.Desktop;
using FinToFur.Playtest.Commands;
using FinToFur.Playtest.Games;
using SkiaSharp;

namespace FinToFur.Playtest.Gallery;

/// <summary>Writes pictures of the game from the real renderer.</summary>
internal sealed class GalleryCommand : PlaytestCommand
{
    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where to write", HelpName = "DIR", Required = true };
    private readonly Option<string> language = new("--language") { Description = "The language of the texts, by code or name", HelpName = "LANGUAGE" };
    private readonly Option<Vector2?> size = new("--size")
    {
        Description = "The shape of the window to take the pictures in, as the game takes it; pictures of a shape of their own keep that",
        HelpName = "WxH",
        CustomParser = ParseShape,
    };

    private readonly Argument<string[]> names = new("NAME") { Description = "The pictures to take, * standing for anything; all if none" };

    public GalleryCommand() : base("gallery", "Write pictures from the real renderer")
    {
        Add(folder);
        Add(language);
        Add(size);
        Add(names);
    }

    protected override Report Run(ParseResult given, GameOptions options)
    {
        var report = new Report("Picture", "Size", "Seconds");
        // A pattern that matches nothing is only noted as a problem; the pictures matched by other
        // patterns are still taken.
        var pictures = Choose(given.GetValue(names) ?? [], report);
        options = options with { Language = given.GetValue(language) };
        var output = given.GetRequiredValue(folder);
        output.Create();
        // Without --size, the screen size already in the options stays as it is.
        if (given.GetValue(size) is { } shape)
        {
            options = options with { ScreenSize = shape };
        }

        int written = 0;
        using var renderer = new OffscreenRenderer();
        foreach (var (index, picture) in pictures.Index())
        {
            // Progress goes to the error stream and keeps the report on the output free of it.
            given.InvocationConfiguration.Error.WriteLine($"[{index + 1}/{pictures.Length}] {picture.Name}");
            var clock = Stopwatch.StartNew();
            try
            {
                // A new studio for each picture keeps one game from running on into the next. The
                // bitmap is disposed before the studio, and the renderer after the last of them.
                using var studio = new Studio(renderer, options);
                using var bitmap = picture.Take(studio);
                Save(bitmap, Path.Combine(output.FullName, picture.Name + ".png"));
                report.AddRow(picture.Name, $"{bitmap.Width}x{bitmap.Height}", Math.Round(clock.Elapsed.TotalSeconds, 1));
                written++;
            }
            catch (PlaytestException fault)
            {
                // Only a PlaytestException lets the run go on with the next picture; any other
                // exception ends the command.
                report.Problems.Add($"{picture.Name}: {fault.Message}");
            }
        }

        report.Summary["pictures"] = written;
        return report;
    }

    private static Picture[] Choose(string[] patterns, Report report)
    {
        // Groups are found by reflection, so a new class that implements IPictureGroup joins by
        // itself, but it needs a public parameterless constructor. Sorting by type name keeps the
        // order steady between runs.
        Picture[] all =
        [
            .. from type in typeof(IPictureGroup).Assembly.GetTypes()
               where type.IsClass && type.IsAssignableTo(typeof(IPictureGroup))
               orderby type.Name
               from picture in ((IPictureGroup)Activator.CreateInstance(type)!).Pictures
               select picture,
        ];

        foreach (string pattern in patterns.Where(pattern => !all.Any(picture => Matches(pattern, picture))))
        {
            report.Problems.Add($"No picture is named {pattern}; there are {string.Join(", ", all.Select(picture => picture.Name))}.");
        }

        // Filters the full list instead of looking up each pattern, so a picture matched by two
        // patterns is taken once, and the order of the arguments does not matter.
        return patterns.Length == 0 ? all : [.. all.Where(picture => patterns.Any(pattern => Matches(pattern, picture)))];
    }

    /// <summary>The smallest screen of the window's shape that holds the one the game is laid out for, as the game makes it.</summary>
    private static Vector2? ParseShape(ArgumentResult argument)
    {
        // Exactly two parts are needed, both whole numbers above zero: "540x1170" passes, while
        // "540", "1x2x3" and "0x10" fall through to the error.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out int width) && width > 0
            && int.TryParse(down, CultureInfo.InvariantCulture, out int height) && height > 0)
        {
            var window = new Vector2(width, height);
            var scale = new EngineSettings().ScreenSize / window;
            // The larger factor makes both sides at least as long as the layout's. For a layout of
            // 1000x2000 and a window of 500x500, the factors are 2 and 4, and the result is
            // 2000x2000; with the smaller one it would be 1000x1000 and too low.
            return window * MathF.Max(scale.X, scale.Y);
        }

        argument.AddError("--size takes a width and a height, such as 540x1170");
        return null;
    }

    /// <summary>
    /// The pattern match ignores case by default. The second test also accepts the exact file name
    /// of a written picture, whose extension is no part of Name.
    /// </summary>
    private static bool Matches(string pattern, Picture picture) =>
        FileSystemName.MatchesSimpleExpression(pattern, picture.Name) || pattern == picture.Name + ".png";

    private static void Save(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
