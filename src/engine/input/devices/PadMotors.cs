namespace Quovia.Engine.Input;

/// <summary>The two motors of the pad in the player's hands: one for each hand controller, each with its own end.</summary>
sealed class PadMotors
{
    (float Amplitude, double Until) left, right;

    /// <summary>None while the player is at the keyboard, so that a pad left on the desk does not rattle.</summary>
    public int? Pad
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public void Run(bool isLeft, float amplitude, float seconds)
    {
        ref var motor = ref isLeft ? ref left : ref right;
        motor = (float.Clamp(amplitude, 0, 1), FrameClock.UnscaledTime + seconds);
        Send();
    }

    public void Stop()
    {
        left = right = default;
        Send();
    }

    /// <summary>A pad takes one duration for both motors, so the one that ends first has to be switched off.</summary>
    public void Update()
    {
        if (HasEnded(left) || HasEnded(right))
            Send();
    }

    static bool HasEnded((float Amplitude, double Until) motor) => motor.Amplitude > 0 && motor.Until <= FrameClock.UnscaledTime;

    void Send()
    {
        if (HasEnded(left))
            left = default;
        if (HasEnded(right))
            right = default;
        var remaining = double.Max(0, double.Max(left.Until, right.Until) - FrameClock.UnscaledTime);
        if (Pad is { } pad)
            Machine.Current.Input.Rumble(pad, left.Amplitude, right.Amplitude, (float)remaining);
    }
}
