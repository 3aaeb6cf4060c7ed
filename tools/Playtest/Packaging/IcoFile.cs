using System.Buffers.Binary;

namespace FinToFur.Playtest.Packaging;

/// <summary>
/// Packs pictures into a Windows icon: a directory of entries, each giving a picture's size and where its bytes lie, then
/// the pictures themselves. Since Windows Vista an entry may hold a whole PNG.
/// </summary>
internal static class IcoFile
{
    public const int HEADER_SIZE = 6, ENTRY_SIZE = 16;
    private const int ICON_TYPE = 1, PLANES = 1, BITS_PER_PIXEL = 32;

    // A byte holds the side; 0 stands for 256.
    private const int LARGEST_SIDE = 256;

    public static byte[] Pack(IReadOnlyList<IconImage> images)
    {
        int offset = HEADER_SIZE + ENTRY_SIZE * images.Count;
        var file = new byte[offset + images.Sum(image => image.Png.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], ICON_TYPE);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Count);

        foreach (var (index, image) in images.Index())
        {
            if (image.Side is < 1 or > LARGEST_SIDE)
            {
                throw new ArgumentOutOfRangeException(nameof(images), image.Side, "An icon holds pictures of 1 to 256 pixels a side.");
            }

            var entry = file.AsSpan(HEADER_SIZE + ENTRY_SIZE * index, ENTRY_SIZE);
            entry[0] = entry[1] = (byte)(image.Side % LARGEST_SIDE);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], PLANES);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BITS_PER_PIXEL);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], image.Png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            image.Png.CopyTo(file, offset);
            offset += image.Png.Length;
        }

        return file;
    }
}
