namespace Velquarin.Quovia;

/// <summary>Blends the sky's colours to a zone's, and switches the reflections on arrival.</summary>
public sealed class ZoneLightTransition : ZoneTransition
{
    // The zone being left and the zone being entered, whichever trigger started the blend.
    static Cubemap? cubemapA, cubemapB;

    readonly Color[] currentColors = new Color[ZoneLight.Count];
    List<Color> fromColors = [];
    ZoneLight toZone = null!;
    QuoviaSky? sky;

    public void StartTransition(ZoneLight target, QuoviaSky rig, BlendProgress progress)
    {
        (toZone, sky, fromColors, Progress) = (target, rig, rig.GetColors(), progress);
        (cubemapA, cubemapB) = (cubemapB.IsAlive() ? cubemapB : target.cubemap, target.cubemap);
        rig.UpdateCubemapToReflectionProbe(cubemapA, cubemapB, 0);
    }

    public override void TransitionEnd()
    {
        cubemapB = toZone.cubemap;
        base.TransitionEnd();
    }

    public override void Cleanup() => sky = null;

    protected override void Apply(float t)
    {
        for (int i = 0; i < currentColors.Length; i++)
            currentColors[i] = Color.Lerp(fromColors[i], toZone.GetColor(i), t);
        if (!sky.IsAlive())
            return;
        sky.SetColors(currentColors);
        sky.UpdateCubemapToReflectionProbe(cubemapA, cubemapB, t);
    }
}
