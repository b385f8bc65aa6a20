namespace Quovia.Engine.Rendering;

/// <summary>Draws flat on the screen, over the finished picture and under the whole-view fade.</summary>
public interface IOverlay
{
    /// <summary>Higher is drawn later.</summary>
    int Order { get; }

    /// <summary>Positions are pixels from the bottom left, and things are drawn in the order in which they are added.</summary>
    void Draw(DrawList list);
}
