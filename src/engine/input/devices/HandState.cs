namespace Quovia.Engine.Input;

/// <summary>What a hand controller's controls show at one moment.</summary>
public readonly record struct HandState(
    float Trigger, float Grip, bool PrimaryButton, bool SecondaryButton, bool MenuButton, Vector2 Stick);
