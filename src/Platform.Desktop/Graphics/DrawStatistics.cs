namespace FinToFur.Platform.Desktop.Graphics;

/// <summary>What a frame asked of the graphics card.</summary>
internal sealed class DrawStatistics
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void CountCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public void Reset() => (DrawCalls, Triangles) = (0, 0);
}
