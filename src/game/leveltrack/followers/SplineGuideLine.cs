namespace Velquarin.Quovia;

/// <summary>A line ahead of the ship that swells and fades, with a rest of random length between two pulses.</summary>
public sealed class SplineGuideLine : SceneComponent
{
    const float DegreesPerSecond = 100, DimmestAlpha = 0.1f, ShortestRest = 1.6f, LongestRest = 4;

    public Color Color = Color.White;

    bool isDown = true;
    float timer, downTime;

    public bool IsHidden { get; private set; }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    protected override void OnCreate() => SetHidden(IsHidden);

    protected override void OnLateFrame()
    {
        if (IsHidden)
            return;

        timer += FrameClock.Delta;
        if (isDown)
        {
            if (timer > downTime)
                (isDown, timer) = (false, 0);
            return;
        }

        // A hundred degrees a second: a whole turn of the wave in a pulse.
        float degrees = timer * DegreesPerSecond;
        SetAlpha(Math.Lerp(DimmestAlpha, Color.A, (float.Sin(float.DegreesToRadians(degrees - 90)) + 1) / 2));
        if (degrees > 360)
            (isDown, timer, downTime) = (true, 0, Dice.Shared.Range(ShortestRest, LongestRest));
    }

    void SetHidden(bool hidden)
    {
        IsHidden = hidden;
        SetAlpha(hidden ? 0 : Color.A);
    }

    void SetAlpha(float alpha) => Get<Drawable>()!.OwnMaterial.Set(ShaderProperty.TintColor, Color.WithAlpha(alpha));
}
