using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace FinToFur.Platform.Canvas.Texts;

/// <summary>Reads font files out of the Inter package, which is embedded as data to do without its dependencies.</summary>
internal static class FontPackage
{
    private const string EMBEDDED_NAME = "inter.bin";
    private const string ARCHIVE_NAME = "!AvaloniaResources";

    public static byte[] Read(string fileName)
    {
        // The archive is an index of (path, offset, size) followed by the files.
        byte[] archive = ReadArchive();
        using var index = new BinaryReader(new MemoryStream(archive));
        int filesStart = sizeof(int) + index.ReadInt32();
        index.BaseStream.Position += sizeof(int); // The format's version.
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                return archive.AsSpan(filesStart + offset, size).ToArray();
            }
        }

        throw new FileNotFoundException("The font package lacks this file.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(EMBEDDED_NAME)!);
        var metadata = package.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .Single(candidate => metadata.GetString(candidate.Name) == ARCHIVE_NAME);
        int address = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + (int)resource.Offset;
        var reader = package.GetSectionData(address).GetReader();
        return reader.ReadBytes(reader.ReadInt32());
    }
}
