using System.Buffers.Binary;

namespace FinToFur.Tests.Rig;

/// <summary>A display at one moment, read from the X window dump in which Xvfb keeps its screen.</summary>
internal sealed class Screenshot
{
    private const int HEADER_SIZE = 0, BYTES_PER_LINE = 12, COLOR_COUNT = 19;
    private const int BYTES_PER_COLOR = 12;

    private readonly byte[] dump;
    private readonly int start;

    public Screenshot(byte[] dump)
    {
        this.dump = dump;
        start = Field(HEADER_SIZE) + Field(COLOR_COUNT) * BYTES_PER_COLOR;
    }

    /// <summary>Red, green and blue from 0 to 255. Rows are counted downwards.</summary>
    public Vector3 this[int x, int y]
    {
        get
        {
            int at = start + y * Field(BYTES_PER_LINE) + x * sizeof(uint);
            return new Vector3(dump[at + 2], dump[at + 1], dump[at]);
        }
    }

    public bool IsSameAs(Screenshot other) => dump.AsSpan(start).SequenceEqual(other.dump.AsSpan(start));

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
}
