/*
 * Runs a small state machine each frame: a change of IsShaking starts Shaking or Decaying, and
 * Decaying ends in NotShaking once DecayTime has passed. IsShaking can be set directly or for a
 * time through Shake. Displace places the node around origPosition, using noise that fades during
 * the decay.
 */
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

    ShakeState currentShakeState, prevFrameShakeState;
    bool wasShakingPrevFrame;
    Vector3 origPosition;
    Vector2 shakeVector;
    float elapsedDecayTime, shakeStartValue;

    public void Shake(float seconds) => StartRoutine(ShakeFor(seconds));

    /// <summary>Until a shake begins, the place to return to is where the node was put.</summary>
    protected override void OnFirstFrame() =>
        (origPosition, shakeVector, currentShakeState) = (Node.LocalPosition, Vector2.Zero, ShakeState.NotShaking);

    protected override void OnFrame()
    {
        // Comparing with the previous frame finds the moment of change, so the state is not set
        // anew on every frame.
        if (wasShakingPrevFrame != IsShaking)
            currentShakeState = IsShaking ? ShakeState.Shaking : ShakeState.Decaying;
        else if (currentShakeState == ShakeState.Decaying && elapsedDecayTime >= DecayTime)
            currentShakeState = ShakeState.NotShaking;

        if (currentShakeState == ShakeState.NotShaking)
        {
            if (prevFrameShakeState == ShakeState.Decaying)
            {
                // The last decay step may leave a small offset, so the node is put back exactly.
                Node.LocalPosition = origPosition;
                (shakeVector, elapsedDecayTime) = (Vector2.Zero, 0);
            }
        }
        else
        {
            // While time stands still, nothing of the shake moves on: it begins once time moves again.
            if (FrameClock.TimeScale == 0)
                return;
            // The place to return to is taken only from rest. A shake that begins during a decay
            // keeps the old one, as the node is then still displaced. The random start gives each
            // shake from rest its own stretch of noise.
            if (currentShakeState == ShakeState.Shaking && prevFrameShakeState == ShakeState.NotShaking)
                (origPosition, shakeStartValue) = (Node.LocalPosition, Dice.Shared.Range(-SeedRange, SeedRange));
            Displace();
        }
        (prevFrameShakeState, wasShakingPrevFrame) = (currentShakeState, IsShaking);
    }

    void Displace()
    {
        float damping = 1;
        if (currentShakeState == ShakeState.Decaying)
        {
            if (DecayTime <= 0)
            {
                // Without a decay time the node returns at once, and the division below is
                // avoided.
                damping = 0;
            }
            else
            {
                elapsedDecayTime += FrameClock.Delta;
                // A quarter of a cosine falls from 1 to 0: halfway through DecayTime it is about
                // 0.71. The clamp stops it turning negative when a frame overshoots the end.
                damping = Scalar.Clamp01(MathF.Cos(elapsedDecayTime / DecayTime * MathF.PI / 2));
            }
        }

        float along = shakeStartValue + Speed * (float)FrameClock.RealTime;
        // Noise from 0 to 1 is spread over -1 to 1, so 0.75 at full strength and a Magnitude of 10
        // gives an offset of 5.
        shakeVector = (new Vector2(Noise.At(along, 0), Noise.At(0, along)) * 2 - Vector2.One) * damping * Magnitude;
        // The whole position is written from origPosition, so any other movement of the node
        // during a shake is overwritten.
        Node.LocalPosition = origPosition + new Vector3(shakeVector, 0);
    }

    IEnumerable<Wait> ShakeFor(float seconds)
    {
        IsShaking = true;
        yield return Wait.Seconds(seconds);
        IsShaking = false;
    }
}
