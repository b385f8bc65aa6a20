namespace Quovia.Dev;

/// <summary>Works the keys, the pad, the mouse and the window with no idea of what they do.</summary>
sealed class Monkey(HeadlessHost host, Dice dice)
{
    // Enter is there several times, or the monkey would seldom get far from the main menu.
    static readonly Key[] menuKeys =
    [
        Key.Enter, Key.Enter, Key.Enter, Key.Escape, Key.Backspace, Key.Tab,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    static readonly Key[] allKeys = Enum.GetValues<Key>();
    static readonly PadButton[] padButtons = Enum.GetValues<PadButton>();
    static readonly PadAxis[] padAxes = Enum.GetValues<PadAxis>();

    HeadlessInput Input => host.Input;

    /// <summary>
    /// Does one thing, and waits: for no time at all, a few frames, or now and then for long enough to finish a song.
    /// </summary>
    public void Meddle()
    {
        Act();
        host.RunFor(dice.Range(0, 400) switch
        {
            0 => dice.Range(30f, 150f),
            < 80 => 0,
            < 340 => dice.Range(0, 0.2f),
            _ => dice.Range(0.2f, 2f),
        });
    }

    /// <summary>Leaves the machine as a player who wants to go on would have it.</summary>
    public void LetGo()
    {
        Array.ForEach(allKeys, Input.Release);
        Input.UnplugPad();
        Input.Release(MouseButton.Left);
        (host.Stage.HasFocus, host.Stage.IsSuspended) = (true, false);
    }

    /// <summary>Tries one key, calmly.</summary>
    public void Grope()
    {
        var key = dice.Pick(dice.Chance(0.8f) ? menuKeys : allKeys);
        Input.Press(key);
        host.RunFor(0.1);
        Input.Release(key);
        host.RunUntil(static () => ApplicationRunner.current.currentState is StateMainMenu, dice.Chance(0.05f) ? 20 : 0.5);
    }

    void Act()
    {
        switch (dice.Range(0, 100))
        {
            case < 40:
                Input.Tap(dice.Pick(menuKeys));
                break;
            case < 55:
                Input.Send(DeviceEvent.Of(dice.Pick(allKeys), dice.Chance(0.4f)));
                break;
            case < 67:
                Input.Tap(dice.Pick(padButtons));
                break;
            case < 73:
                Input.Move(dice.Pick(padAxes), dice.Chance(0.5f) ? 0 : dice.Range(-1f, 1f));
                break;
            case < 88:
                Input.MoveMouse(new(dice.Range(-20f, host.Window.Width + 20), dice.Range(-20f, host.Window.Height + 20)));
                Input.Send(DeviceEvent.Of(MouseButton.Left, true));
                Input.Send(DeviceEvent.Of(MouseButton.Left, dice.Chance(0.1f)));
                break;
            case < 91:
                Input.Scroll(dice.Range(-5f, 5f));
                break;
            case < 94:
                Input.Send(DeviceEvent.Plug(1, dice.Chance(0.7f)));
                break;
            case < 97:
                (host.Stage.HasFocus, host.Stage.IsSuspended) = (dice.Chance(0.85f), dice.Chance(0.05f));
                break;
            case < 99:
                host.Window.Resize(dice.Range(1, 3000), dice.Range(1, 1600));
                break;
            default:
                host.StepBy(dice.Range(0.1f, 2f));
                break;
        }
    }
}
