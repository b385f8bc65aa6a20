namespace Quovia.Engine.Rendering;

/// <summary>Turns a frame's description into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>How many meshes, textures, targets and shaders it holds.</summary>
    int ObjectCount { get; }

    /// <summary>The most pixels that a captured picture can have along either side.</summary>
    int LargestPicture { get; }

    /// <summary>Draws to the screen, where it stays until the host shows it.</summary>
    void Draw(RenderFrame frame);

    /// <summary>Draws off screen, and returns the picture.</summary>
    Texture Capture(RenderFrame frame);

    /// <summary>
    /// Takes a frame that holds everything on the stage, and shows nothing of it. The device does now whatever would hold up the
    /// first sight of those things, and lets go of its copies of all others.
    /// </summary>
    void Prepare(RenderFrame rehearsal);

    void SavePng(Texture picture, string path);
}
