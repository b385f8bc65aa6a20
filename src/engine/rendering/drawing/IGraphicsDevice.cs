namespace Quovia.Engine.Rendering;

/// <summary>Turns a frame's description into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws to the screen, where it stays until the host shows it.</summary>
    void Draw(RenderFrame frame);

    /// <summary>Draws off screen, and returns the picture.</summary>
    Texture Capture(RenderFrame frame);

    /// <summary>Does now whatever would hold up the frame in which this material is first seen.</summary>
    void Prepare(Material material);

    void SavePng(Texture picture, string path);
}
