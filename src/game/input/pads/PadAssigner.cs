namespace Velquarin.Quovia;

/// <summary>A place in a scene for handing pads to players. The input hub already gives the one pad to both hands.</summary>
public sealed class PadAssigner : SceneComponent;
