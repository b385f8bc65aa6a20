namespace Quovia.Engine.Input;

/// <summary>What kind of thing a hand controller is.</summary>
[Flags]
public enum DeviceTraits
{
    None = 0,
    HeldInHand = 4,
    Controller = 64,
    Left = 256,
    Right = 512,
}
