/*
 * Packs rendered icons into the two file formats and walks through the bytes by hand, without
 * using the packers' own code to read them. The Windows test follows a directory to each picture,
 * the macOS test steps from block to block. Both hand the bytes they find to AssertEmblem, which
 * decodes them, so a wrong offset or length shows up there.
 */
using System.Buffers.Binary;
using System.Text;
using FinToFur.Playtest.Packaging;
using SkiaSharp;

namespace FinToFur.Content.Tests.Playtest;

/// <summary>The icon files that the builds carry, read back as Windows and macOS read them.</summary>
public sealed class IconFileTests
{
    [Fact]
    public void The_Windows_icon_lists_each_size_and_points_at_a_picture_of_that_size()
    {
        int[] sides = [16, 48, 256];
        var file = IcoFile.Pack([.. sides.Select(IconsCommand.Rendition)]);

        // The third pair of bytes is the number of pictures, low byte first, and must match the
        // sides above.
        Assert.Equal([0, 0, 1, 0, 3, 0], file[..IcoFile.HEADER_SIZE]);
        foreach (var (index, side) in sides.Index())
        {
            var entry = file.AsSpan(IcoFile.HEADER_SIZE + IcoFile.ENTRY_SIZE * index);
            // A side has a single byte, so 256 is written as 0.
            Assert.Equal(side % 256, entry[0]);
            Assert.Equal(side % 256, entry[1]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // The offset counts from the start of the file, not from the entry.
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            AssertEmblem(file.AsSpan(offset, length), side);
        }
    }

    [Fact]
    public void The_macOS_icon_is_a_chain_of_tagged_blocks_that_ends_where_the_file_does()
    {
        (int Side, string Tag)[] sizes = [(16, "icp4"), (32, "icp5"), (128, "ic07"), (1024, "ic10")];
        var file = IcnsFile.Pack([.. sizes.Select(size => IconsCommand.Rendition(size.Side))]);

        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        int offset = IcnsFile.HEADER_SIZE;
        foreach (var (side, tag) in sizes)
        {
            Assert.Equal(tag, Encoding.ASCII.GetString(file, offset, 4));
            // The length includes the block's own tag and length field, so the picture is shorter
            // by HEADER_SIZE, while the next block starts a full length further on.
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
            AssertEmblem(file.AsSpan(offset + IcnsFile.HEADER_SIZE, length - IcnsFile.HEADER_SIZE), side);
            offset += length;
        }

        Assert.Equal(file.Length, offset);
    }

    /// <summary>
    /// In the directory 0 already stands for 256, and 512 would also wrap to 0, so either would be
    /// read as the wrong size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(512)]
    public void The_Windows_icon_refuses_a_size_that_its_directory_cannot_say(int side) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => IcoFile.Pack([new IconImage(side, [])]));

    /// <summary>A picture of that size, transparent at its corners and with the emblem's colours in its middle.</summary>
    private static void AssertEmblem(ReadOnlySpan<byte> png, int side)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((side, side), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        Assert.Equal(0, picture.GetPixel(side - 1, side - 1).Alpha);
        // Counts fully opaque pixels over the whole picture. For a side of 16 there must be 51 to
        // 204 of 256, which rules out both an empty picture and a filled square.
        int opaque = Enumerable.Range(0, side * side).Count(at => picture.GetPixel(at % side, at / side).Alpha == 255);
        Assert.InRange(opaque, side * side / 5, side * side * 4 / 5);
    }
}
