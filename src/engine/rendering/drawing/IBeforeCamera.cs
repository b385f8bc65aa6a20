namespace Quovia.Engine.Rendering;

/// <summary>Drawn into one camera's picture only, among what that camera sees.</summary>
public interface IBeforeCamera
{
    /// <summary>The camera whose picture it is drawn into.</summary>
    Camera? Camera { get; }

    /// <summary>Positions are in the world, and things are drawn as the picture's own are.</summary>
    void Draw(DrawList list, Camera camera);
}
