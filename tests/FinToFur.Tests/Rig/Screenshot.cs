using System.Buffers.Binary;

namespace FinToFur.Tests.Rig;

/// <summary>The top left of a display at one moment. Rows are counted downwards, and channels run to 255.</summary>
internal sealed class Screenshot
{
    private readonly Vector3[,] pixels;

    private Screenshot(Vector3[,] pixels) => this.pixels = pixels;

    public int Width => pixels.GetLength(0);

    public int Height => pixels.GetLength(1);

    public Vector3 this[int x, int y] => pixels[x, y];

    /// <summary>Reads the X window dump in which Xvfb keeps its screen.</summary>
    public static Screenshot FromDump(byte[] dump, int width, int height)
    {
        const int HEADER_SIZE = 0, BYTES_PER_LINE = 12, COLOR_COUNT = 19, BYTES_PER_COLOR = 12;
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));

        int start = Field(HEADER_SIZE) + Field(COLOR_COUNT) * BYTES_PER_COLOR;
        int stride = Field(BYTES_PER_LINE);
        var pixels = new Vector3[width, height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int at = start + y * stride + x * 4;
                pixels[x, y] = new Vector3(dump[at + 2], dump[at + 1], dump[at]);
            }
        }

        return new Screenshot(pixels);
    }
}
