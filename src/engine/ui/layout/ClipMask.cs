namespace Quovia.Engine.UI;

/// <summary>Confines the drawing and the pointer area of everything below its node to the node's rectangle.</summary>
public sealed class ClipMask : SceneComponent;
