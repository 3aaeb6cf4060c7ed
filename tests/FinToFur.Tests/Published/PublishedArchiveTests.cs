/*
 * Opens the archives of the published builds and checks what lies in them, without starting a
 * program. Each test goes through Open, which asks Publication for the archive's path, skips the
 * test if there is none, and reads the regular files into memory by path. The tests then examine
 * those paths, modes and bytes: the PE header, the property list or the desktop entry. Where an
 * icon is checked, Paint draws the game's emblem afresh at the same size and MeanDifference must
 * stay below ALIKE.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using System.Xml.Linq;
using FinToFur.Content;
using FinToFur.Tests.Rig;
using SkiaSharp;

namespace FinToFur.Tests.Published;

/// <summary>The archives that are handed out, opened as a player's system opens them.</summary>
public sealed class PublishedArchiveTests
{
    /// <summary>
    /// 30 times 1,048,576, or 31,457,280 bytes; a file of just that size still passes, as
    /// Assert.InRange includes both ends.
    /// </summary>
    private const long MOST_BYTES = 30L << 20;
    /// <summary>
    /// The owner's execute bit, octal 100: mode 755 has it, mode 644 has not.
    /// </summary>
    private const int OWNER_MAY_RUN = 0b001_000_000;
    /// <summary>
    /// The four bytes at 0x3C say where the PE signature starts. From there the subsystem is 92
    /// bytes on: 4 of signature, 20 of file header and 68 into the optional header. A console
    /// program would have 3 there instead of 2.
    /// </summary>
    private const int PE_HEADER_AT = 0x3C, SUBSYSTEM_IN_HEADER = 4 + 20 + 68, WINDOWS_GUI = 2;
    private const int ICON_SIDE = 256;
    /// <summary>
    /// Compared with a sum over four channels, so 12 lets each channel be off by 3 of 255 on
    /// average.
    /// </summary>
    private const float ALIKE = 12;

    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Each system's archive, the program in it, and what else must lie beside the program.</summary>
    public static TheoryData<string, string, string, string[]> Archives => new()
    {
        {
            "linux-x64", "FinToFur-linux-x64.tar.gz", "FinToFur/FinToFur",
            ["FinToFur.desktop", "FinToFur.png", "libcoreclr.so", "libSDL3.so", "libSkiaSharp.so"]
        },
        { "win-x64", "FinToFur-win-x64.zip", "FinToFur/FinToFur.exe", ["coreclr.dll", "SDL3.dll", "libSkiaSharp.dll"] },
        {
            "osx-arm64", "FinToFur-osx-arm64.zip", "FinToFur.app/Contents/MacOS/FinToFur",
            ["libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "../Info.plist", "../Resources/FinToFur.icns"]
        },
    };

    [Theory]
    [MemberData(nameof(Archives))]
    public void Each_archive_holds_its_program_in_one_folder_with_no_debug_symbols_in_at_most_30_MB(
        string system, string name, string program, string[] beside)
    {
        // Must come first: it skips the test when nothing was published, so the path found again
        // below is not null.
        var entries = Open(system, name);

        Assert.InRange(new FileInfo(Publication.Find(system, name)!).Length, 1, MOST_BYTES);
        // The closing slash keeps a neighbour such as "FinToFur-old/" from passing as the same
        // folder.
        string folder = program.Split('/')[0] + "/";
        Assert.All(entries.Keys, path => Assert.StartsWith(folder, path, StringComparison.Ordinal));
        string programFolder = Path.GetDirectoryName(program)!;
        // Rooting the path at "/" lets GetFullPath resolve the dots:
        // "/FinToFur.app/Contents/MacOS/../Info.plist" becomes
        // "/FinToFur.app/Contents/Info.plist", and the slice drops the leading slash to match the
        // archive's keys.
        var needed = beside.Select(file => Path.GetFullPath(Path.Combine("/", programFolder, file))[1..]).Append(program);
        // The first argument is the superset, so files beyond the needed ones are allowed.
        Assert.Subset(entries.Keys.ToHashSet(), needed.ToHashSet());
        Assert.DoesNotContain(entries.Keys, path =>
            Path.GetExtension(path) is ".pdb" or ".dbg" or ".debug" || path.Contains(".dSYM/", StringComparison.Ordinal));
        bool isWindows = system.StartsWith("win", StringComparison.Ordinal);
        Assert.True(isWindows || (entries[program].Mode & OWNER_MAY_RUN) != 0, $"{program} may not be run");
    }

    [Fact]
    public void The_Windows_program_is_windowed_and_carries_the_games_icon()
    {
        var exe = Open("win-x64", "FinToFur-win-x64.zip")["FinToFur/FinToFur.exe"].Bytes;

        int header = BinaryPrimitives.ReadInt32LittleEndian(exe.AsSpan(PE_HEADER_AT));
        Assert.Equal("PE\0\0"u8.ToArray(), exe[header..(header + 4)]);
        Assert.Equal(WINDOWS_GUI, BinaryPrimitives.ReadUInt16LittleEndian(exe.AsSpan(header + SUBSYSTEM_IN_HEADER)));

        using var emblem = Paint(GameContent.Emblem, ICON_SIDE);
        // One match is enough, so icons of other sizes in the program do no harm.
        Assert.Contains(EmbeddedPictures(exe), picture => picture.Width == ICON_SIDE && MeanDifference(picture, emblem) < ALIKE);
    }

    [Fact]
    public void The_macOS_bundle_names_its_program_icon_and_version()
    {
        var entries = Open("osx-arm64", "FinToFur-osx-arm64.zip");
        var plist = XDocument.Parse(System.Text.Encoding.UTF8.GetString(entries["FinToFur.app/Contents/Info.plist"].Bytes));
        // A property list's dict has each key followed by its value as a sibling. Parse drops the
        // white space between them by default, so the next node is the value itself.
        var keys = plist.Root!.Element("dict")!.Elements("key").ToDictionary(key => key.Value, key => ((XElement)key.NextNode!).Value);

        Assert.Equal("Fin to Fur", keys["CFBundleName"]);
        Assert.Matches(@"^[a-z]+(\.[A-Za-z]+)+$", keys["CFBundleIdentifier"]);
        Assert.Equal(GameContent.Version, keys["CFBundleShortVersionString"]);
        Assert.Equal("APPL", keys["CFBundlePackageType"]);
        Assert.Contains("FinToFur.app/Contents/MacOS/" + keys["CFBundleExecutable"], entries.Keys);
        // The icon's name is compared as it stands, so the key must include the extension that the
        // file has.
        Assert.Contains("FinToFur.app/Contents/Resources/" + keys["CFBundleIconFile"], entries.Keys);
    }

    [Fact]
    public void The_Linux_desktop_file_starts_the_program_and_shows_the_games_icon()
    {
        var entries = Open("linux-x64", "FinToFur-linux-x64.tar.gz");
        var lines = System.Text.Encoding.UTF8.GetString(entries["FinToFur/FinToFur.desktop"].Bytes).Split('\n');
        // The section's heading is skipped. Splitting into at most two parts keeps later equals
        // signs in the value: "A=b=c" gives "A" and "b=c". A key that occurs twice makes
        // ToDictionary throw.
        var keys = lines.Skip(1).Where(line => line.Contains('=', StringComparison.Ordinal)).Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Equal(("Application", "Fin to Fur", "false"), (keys["Type"], keys["Name"], keys["Terminal"]));
        // Exec has to be a bare file name; with arguments after it no entry would match.
        Assert.Contains("FinToFur/" + keys["Exec"], entries.Keys);
        using var icon = SKBitmap.Decode(entries[$"FinToFur/{keys["Icon"]}.png"].Bytes);
        // Painted as a square of the icon's width, so an icon that is not square has an infinite
        // difference and fails.
        using var emblem = Paint(GameContent.Emblem, icon.Width);
        Assert.True(MeanDifference(icon, emblem) < ALIKE);
    }

    /// <summary>Every file of an archive by its path, with its bytes and its Unix mode.</summary>
    private static Dictionary<string, (byte[] Bytes, int Mode)> Open(string system, string name)
    {
        string? path = Publication.Find(system, name);
        Assert.SkipWhen(path is null, $"The publish script made no {system} build.");
        Dictionary<string, (byte[], int)> entries = [];
        using var file = File.OpenRead(path);
        if (name.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = new ZipArchive(file);
            // Folders are entries too, with names that end in a slash, and have no bytes to check.
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var content = new MemoryStream();
                entry.Open().CopyTo(content);
                // Unix tools store the mode in the upper 16 bits: 0x81ED0000 gives 0x81ED, octal
                // 100755. The shift may fill the bits above with ones, which leaves the permission
                // bits as they are.
                entries[entry.FullName] = (content.ToArray(), entry.ExternalAttributes >> 16);
            }
        }
        else
        {
            using var tar = new TarReader(new GZipStream(file, CompressionMode.Decompress));
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                {
                    using var content = new MemoryStream();
                    // An empty file has no data stream. The bytes are copied now because the
                    // unzipped stream can't go back once the reader moves to the next entry.
                    entry.DataStream?.CopyTo(content);
                    // Tar may store "./FinToFur/FinToFur", which becomes "FinToFur/FinToFur" as in
                    // the zips. Dots that begin a top-level file's own name are lost as well.
                    entries[entry.Name.TrimStart('.', '/')] = (content.ToArray(), (int)entry.Mode);
                }
            }
        }

        return entries;
    }

    /// <summary>The PNG pictures that a program's resources hold, where its icons are.</summary>
    private static List<SKBitmap> EmbeddedPictures(byte[] program)
    {
        List<SKBitmap> pictures = [];
        for (int at = program.AsSpan().IndexOf(PngSignature); at >= 0; at = NextAfter(program, at))
        {
            // The decoder gets everything from the signature to the program's end and stops where
            // the picture does. Bytes that only look like a signature decode to null and are
            // passed over.
            if (SKBitmap.Decode(program.AsSpan(at)) is { } picture)
            {
                pictures.Add(picture);
            }
        }

        return pictures;
    }

    /// <summary>
    /// Searches from one byte further on, or the same signature would be found for ever. The result
    /// counts from the program's start: at 100, a match 49 bytes into the rest is at 150. It is -1
    /// when there are no more, which ends the caller's loop.
    /// </summary>
    private static int NextAfter(byte[] program, int at)
    {
        int next = program.AsSpan(at + 1).IndexOf(PngSignature);
        return next < 0 ? -1 : at + 1 + next;
    }

    /// <summary>
    /// Stretches the sprite to fill the square, each axis by its own factor, on a transparent
    /// ground. The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap Paint(Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        sprite.Paint(canvas);
        return bitmap;
    }

    /// <summary>How far apart two pictures of one size are in colour and opacity, on average over their pixels.</summary>
    private static float MeanDifference(SKBitmap picture, SKBitmap other)
    {
        // Infinity is below no limit, so pictures of different sizes never count as alike.
        if ((picture.Width, picture.Height) != (other.Width, other.Height))
        {
            return float.PositiveInfinity;
        }

        // A pixel can add 4 × 255 = 1020, so 256 × 256 pixels can reach 66,846,720, beyond the
        // 16,777,216 up to which a float holds every whole number.
        double sum = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor a = picture.GetPixel(x, y), b = other.GetPixel(x, y);
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);
            }
        }

        return (float)(sum / (picture.Width * picture.Height));
    }
}
