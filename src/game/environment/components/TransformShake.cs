namespace Velquarin.Quovia;

/// <summary>Shakes its node in x and y while asked to, then lets it settle back where it was.</summary>
public sealed class TransformShake : SceneComponent
{
    public enum ShakeState { NotShaking, Shaking, Decaying }

    const float SeedRange = 1000;

    public bool IsShaking;
    public float Speed = 10;
    public float Magnitude = 10;
    public float DecayTime = 0.1f;

    ShakeState currentShakeState;
    Vector3 origPosition;
    float elapsedDecayTime, shakeStartValue;

    public void Shake(float seconds) => StartRoutine(ShakeFor(seconds));

    protected override void OnFrame()
    {
        if (IsShaking && currentShakeState == ShakeState.NotShaking)
            (origPosition, shakeStartValue) = (Node.LocalPosition, Dice.Shared.Range(-SeedRange, SeedRange));

        if (IsShaking)
        {
            (currentShakeState, elapsedDecayTime) = (ShakeState.Shaking, 0);
            Displace(damping: 1);
        }
        else if (currentShakeState != ShakeState.NotShaking)
        {
            Decay();
        }
    }

    void Decay()
    {
        elapsedDecayTime += FrameClock.Delta;
        currentShakeState = elapsedDecayTime < DecayTime ? ShakeState.Decaying : ShakeState.NotShaking;
        if (currentShakeState == ShakeState.Decaying)
            Displace(MathF.Cos(elapsedDecayTime / DecayTime * MathF.PI / 2));
        else
            Node.LocalPosition = origPosition;
    }

    void Displace(float damping)
    {
        if (FrameClock.TimeScale == 0)
            return;
        float along = shakeStartValue + Speed * (float)FrameClock.RealTime;
        var shakeVector = new Vector2(Noise.At(along, 0), Noise.At(0, along)) * 2 - Vector2.One;
        Node.LocalPosition = origPosition + new Vector3(shakeVector * damping * Magnitude, 0);
    }

    IEnumerable<Wait> ShakeFor(float seconds)
    {
        IsShaking = true;
        yield return Wait.Seconds(seconds);
        IsShaking = false;
    }
}
