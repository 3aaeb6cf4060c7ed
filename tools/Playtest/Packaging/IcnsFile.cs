using System.Buffers.Binary;
using System.Text;

namespace FinToFur.Playtest.Packaging;

/// <summary>
/// Packs pictures into a macOS icon: the tag "icns" and the file's length, then one block a size, each a tag naming the
/// size, the block's length and a PNG. All lengths are big-endian and count the eight bytes of their own header.
/// </summary>
internal static class IcnsFile
{
    public const int HEADER_SIZE = 8;

    // The tags under which the Finder looks for a PNG of each side.
    private static readonly Dictionary<int, string> Tags = new()
    {
        [16] = "icp4",
        [32] = "icp5",
        [64] = "icp6",
        [128] = "ic07",
        [256] = "ic08",
        [512] = "ic09",
        [1024] = "ic10",
    };

    public static byte[] Pack(IReadOnlyList<IconImage> images)
    {
        var file = new byte[HEADER_SIZE + images.Sum(image => HEADER_SIZE + image.Png.Length)];
        WriteHeader(file.AsSpan(), "icns", file.Length);
        int offset = HEADER_SIZE;
        foreach (var image in images)
        {
            if (!Tags.TryGetValue(image.Side, out string? tag))
            {
                string sides = string.Join(", ", Tags.Keys);
                throw new ArgumentOutOfRangeException(nameof(images), image.Side, $"A macOS icon holds pictures of {sides} pixels a side.");
            }

            WriteHeader(file.AsSpan(offset), tag, HEADER_SIZE + image.Png.Length);
            image.Png.CopyTo(file, offset + HEADER_SIZE);
            offset += HEADER_SIZE + image.Png.Length;
        }

        return file;
    }

    private static void WriteHeader(Span<byte> at, string tag, int length)
    {
        Encoding.ASCII.GetBytes(tag, at);
        BinaryPrimitives.WriteInt32BigEndian(at[4..], length);
    }
}
