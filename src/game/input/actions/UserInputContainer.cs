namespace Velquarin.Quovia;

/// <summary>Creates the action set, keeps it across scenes, and switches it on and off with itself.</summary>
public sealed class UserInputContainer : SceneComponent
{
    public static UserInput userInput { get; private set; } = null!;

    public static UserInput UserInput => userInput;

    protected override void OnCreate()
    {
        userInput = new UserInput();
        Node.KeepAcrossScenes();
    }

    protected override void OnEnabled() => userInput.Enable();

    protected override void OnDisabled() => userInput.Disable();
}
