namespace Quovia.Content;

/// <summary>
/// Hands the light rig's colours and the drums on to the scenery's shader. It also turns the sky with the trend of the track, too
/// slowly to be noticed, so that the view which was composed lies ahead all the way round the lap.
/// </summary>
sealed class Climate : SceneComponent
{
    const float PulseFallPerSecond = 2.2f, DimmingPerSecond = 0.8f, DimmestSunlight = 0.7f;

    static readonly ShaderProperty Zenith = "_Zenith", Sky = "_Sky", SunGlow = "_SunGlow", Deep = "_Deep", Mist = "_Mist";
    static readonly ShaderProperty Sunlight = "_Sunlight", Shade = "_Shade", ToSun = "_ToSun", ToLight = "_ToLight";
    static readonly ShaderProperty Drums = "_Drums", KickGain = "_Quovia_EmissionGain", SnareGain = "_EmissionGain";

    public required Route Route;
    public required Setting Setting;
    public required QuoviaSky Rig;
    public required Material Ground;

    /// <summary>Whatever goes along with the eye, such as the weather.</summary>
    public required SceneNode Escort;

    Vector2 pulse = Vector2.One;
    float daylight = 1;

    // After the cameras have moved.
    public override int FrameOrder => int.MaxValue;

    protected override void OnLateFrame()
    {
        if (RenderSystem.Current.ScreenCamera is var camera && camera.IsAlive())
        {
            Node.Rotation = Quaternion.Facing(Route.TrendNear(camera.Node.Position));
            (Escort.Position, Escort.Rotation) = (camera.Node.Position, Node.Rotation);
        }

        var struck = new Vector2(Ground.GetFloat(KickGain), Ground.GetFloat(SnareGain));
        pulse = Vector2.Max(struck, pulse - new Vector2(PulseFallPerSecond * FrameClock.Delta));
        daylight = Scalar.MoveTowards(daylight, Rig.directionalLightMain.Intensity, DimmingPerSecond * FrameClock.Delta);

        var values = RenderSystem.Current.Globals;
        values.Set(Zenith, Rig.lightUp!.Color);
        values.Set(Sky, Rig.lightSouth.Color);
        values.Set(SunGlow, Rig.lightNorth.Color.WithAlpha(Setting.Glare));
        values.Set(Deep, Rig.lightDown!.Color);
        values.Set(Sunlight, Rig.directionalLightMain.Color * Scalar.Lerp(DimmestSunlight, 1, daylight));
        values.Set(Shade, Rig.directionalLightFill.Color);
        values.Set(ToSun, Node.Rotation * Setting.ToSun);
        values.Set(ToLight, -Rig.directionalLightMain.Node.Forward);
        values.Set(Drums, new Vector3(pulse, 0));
        values.Set(Mist, Setting.Mist);
    }
}
