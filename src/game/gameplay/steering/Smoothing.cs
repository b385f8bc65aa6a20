namespace Velquarin.Quovia;

/// <summary>Eases a two-dimensional value toward a target, in fixed steps so that it feels the same at any frame rate.</summary>
public sealed class Smoothing
{
    const float Step = 0.01f;

    public float spring = 100, damp = 0.2f;

    Vector2 target, velocity;
    float accumulatedTime;

    public Vector2 current { get; private set; }

    public void SetTarget(Vector2 t) => target = t;

    public void SetValue(Vector2 v) => (current, velocity) = (v, Vector2.Zero);

    public void SetVelocity(Vector2 v) => velocity = v;

    public void UpdateSmoothing(float dt)
    {
        for (accumulatedTime += dt; accumulatedTime > Step; accumulatedTime -= Step)
        {
            velocity = (velocity + (target - current) * spring * Step) * (1 - damp * Step);
            current = velocity * Step;
        }
    }
}
