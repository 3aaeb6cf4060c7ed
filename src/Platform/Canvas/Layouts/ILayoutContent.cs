namespace FinToFur.Platform.Canvas.Layouts;

/// <summary>A component that knows how much room it needs.</summary>
public interface ILayoutContent
{
    Vector2 PreferredSize { get; }
}
