namespace Quovia.Engine.Rendering;

/// <summary>A texture that a camera draws into. Its picture is opaque, and lives on the graphics device alone.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
