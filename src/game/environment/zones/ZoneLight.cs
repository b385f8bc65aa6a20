/*
 * Keeps eight colours in one array and offers them both by name and by index, so that a blend can
 * walk them in a loop. The array goes to QuoviaSky as it stands and is filled again from the sky's
 * own list, so both must keep the same order: sky sides at 0 to 5, main light at 6, fill light at
 * 7. The editor buttons copy the colours one way or the other, or light the sky and make sure that
 * a cubemap exists.
 */
namespace Velquarin.Quovia;

/// <summary>
/// A zone's light: the sky's colour from each side, the main and the fill light, and what shiny things reflect.
/// </summary>
public sealed class ZoneLight : PRAssetRecord
{
    public const int Count = 8;
    /// <summary>
    /// The last slot, 7. GetColor and SetColor send an index such as -1 or 8 here as well, so a
    /// wrong index touches the fill light instead of throwing.
    /// </summary>
    const int Fill = Count - 1;

    public Cubemap? cubemap;
    public bool isCubemapRendered;

    readonly Color[] colors = new Color[Count];

    public Color skyLightUp { get => colors[0]; set => colors[0] = value; }
    public Color skyLightNorth { get => colors[1]; set => colors[1] = value; }
    public Color skyLightEast { get => colors[2]; set => colors[2] = value; }
    public Color skyLightSouth { get => colors[3]; set => colors[3] = value; }
    public Color skyLightWest { get => colors[4]; set => colors[4] = value; }
    public Color skyLightDown { get => colors[5]; set => colors[5] = value; }
    public Color directionalLightMain { get => colors[6]; set => colors[6] = value; }
    public Color directionalLightFill { get => colors[Fill]; set => colors[Fill] = value; }

    /// <summary>An index that names no colour stands for the fill light.</summary>
    public Color GetColor(int i) => colors[i is >= 0 and < Fill ? i : Fill];

    public Color SetColor(int i, Color c) => colors[i is >= 0 and < Fill ? i : Fill] = c;

    public List<Color> GetColors() => [.. colors];

    /// <summary>
    /// Reads list[i] for each of the eight slots, so a shorter list fails and further entries are
    /// ignored.
    /// </summary>
    public void SetColors(IReadOnlyList<Color> list) => colors.Mutate((_, i) => list[i]);

    /// <summary>
    /// Null means that no difference was found, which ZoneSetting relies on when it chains its
    /// parts with ??. The cubemap is not compared.
    /// </summary>
    public string? isEqualTo(ZoneLight? other) => !other.IsAlive() ? "other is null" : Difference.First(
        colors.Select((own, i) => Difference.In($"Color {i} differ {own} other {other.colors[i]}", own, other.colors[i])));

    /// <summary>Also lights the sky as this zone, ready for the cubemap to be rendered.</summary>
    public Cubemap GetOrCreateCubemap()
    {
        // The cubemap is made once and kept while it is alive, but the sky is lit anew on each
        // call.
        if (!cubemap.IsAlive())
        {
            Log.Info("Create cubemap in memory ");
            cubemap = new(CubeMapSettings.CubeSize, CubeMapSettings.CubeTexFormat);
        }
        if (QuoviaSky.Instance.IsAlive())
            QuoviaSky.Instance.SetColors(colors);
        else
            Log.Warning("Could not Render Cubemap, no QuoviaSky");
        return cubemap;
    }

    public override void DrawCustomEditor()
    {
        if (Inspector.Button("Apply To Scene") && FindSky() is var target && target.IsAlive())
            target.SetColors(colors);
        if (Inspector.Button("Sample From Scene") && FindSky() is var sky && sky.IsAlive())
            SetColors(sky.GetColors());
        if (Inspector.Button("Render Cubemap"))
        {
            isCubemapRendered = false;
            GetOrCreateCubemap();
        }
    }

    static QuoviaSky? FindSky()
    {
        var sky = Stage.Current.Find<QuoviaSky>();
        if (!sky.IsAlive())
            Log.Info("Could not find QuoviaSky in scene");
        return sky;
    }
}
