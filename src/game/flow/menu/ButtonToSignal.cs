namespace Velquarin.Signals;

/// <summary>Raises a signal when the button on its node is pressed.</summary>
public sealed class ButtonToSignal : PVSceneComponent
{
    public SignalObject signal = null!;

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertNotNull(signal, nameof(signal));
        if (GetElement<Button>() is not { } button || !button.IsAlive())
            return;

        button.Clicked -= Raise;
        button.Clicked += Raise;
    }

    void Raise() => signal.Invoke(SignalObject.DEFAULT_GROUP);
}

/// <summary>A signal that names a level.</summary>
public sealed class StartGameSignal : SignalObject
{
    public int levelIndex;
}

/// <summary>A signal that names the pad, and the button, through which a player joined.</summary>
public sealed class PlayerJoinSignal : SignalObject
{
    public int joystickId;
    public Button? sender;
}
