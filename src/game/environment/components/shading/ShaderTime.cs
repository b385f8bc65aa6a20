namespace Velquarin.Quovia;

/// <summary>Gives shaders a time that starts over before it grows large enough to lose precision.</summary>
public sealed class ShaderTime : SceneComponent
{
    const float Period = 300, SecondsPerUnit = 20;

    static readonly ShaderProperty Property = "_STime";

    float time;

    protected override void OnEnabled() => time = 0;

    protected override void OnFrame()
    {
        time = time + FrameClock.Delta > Period ? 0 : time + FrameClock.Delta;
        RenderSystem.Current.Globals.Set(Property, time / SecondsPerUnit);
    }
}
