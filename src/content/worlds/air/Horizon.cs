namespace Quovia.Content;

/// <summary>Hides the stretches of land that are lost in the fog: their boxes are too wide for the camera to cull.</summary>
sealed class Horizon : SceneComponent
{
    const float Sight = Mood.FogEnd + 50;

    public required SceneNode[] Stretches;
    public required Vector3[] Middles;

    // After the cameras have moved.
    public override int FrameOrder => int.MaxValue;

    protected override void OnLateFrame()
    {
        if (RenderSystem.Current.ScreenCamera is not { } camera || !camera.IsAlive())
            return;
        for (int i = 0; i < Stretches.Length; i++)
            Stretches[i].IsActive = Vector3.Distance(camera.Node.Position with { Y = 0 }, Middles[i]) < Sight;
    }
}
