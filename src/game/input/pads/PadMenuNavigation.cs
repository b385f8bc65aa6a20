namespace Velquarin.Quovia;

/// <summary>A place in a menu for pad navigation of its own. The focus system already steps by stick and d-pad.</summary>
public sealed class PadMenuNavigation : SceneComponent;
