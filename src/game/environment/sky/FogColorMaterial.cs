namespace Velquarin.Quovia;

/// <summary>Keeps a surface the colour of the fog, so that it melts into the horizon in every zone.</summary>
public sealed class FogColorMaterial : SceneComponent
{
    Drawable? renderer;

    protected override void OnCreate() => renderer = Get<Drawable>();

    protected override void OnFrame()
    {
        if (renderer.IsAlive())
            renderer.OwnMaterial.Color = Atmosphere.Active.FogColor;
    }
}
