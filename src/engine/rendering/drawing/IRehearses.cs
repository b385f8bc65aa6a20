namespace Quovia.Engine.Rendering;

/// <summary>
/// A component with shaders, meshes, textures or letters that would hold up the frame in which they first show.
/// </summary>
public interface IRehearses
{
    /// <summary>Names to the list whatever it may come to draw. It may be inactive, and never yet have been created.</summary>
    void Rehearse(DrawList list);
}
