namespace Quovia.Content;

/// <summary>The materials of the scenery's shader, and the two meshes that every world has the same.</summary>
static class SceneryLooks
{
    public const float RestingPulse = 0.75f;

    // The dome comes after all that is opaque, to be shaded only where it shows; the rest before all that is not.
    const int DomeOrder = 900, FarOrder = -900, RipplesOrder = -890, HaloOrder = -880;

    static readonly Shader Scenery = new("scenery");

    public static Material Land(World world) => new Material(Scenery) { MainTexture = world.Texture() }
        .With("_Quovia_EmissionGain", RestingPulse).With("_EmissionGain", RestingPulse).With("_Quovia_RimPower", 3)
        .With("_Choppiness", world.Choppiness ?? 0);

    public static Material Halos() => SeeThrough("HALO", Blend.Additive, HaloOrder);

    public static Material Far() => SeeThrough("FAR", Blend.Alpha, FarOrder);

    public static MeshDrawable Dome()
    {
        const int Columns = 60, Rows = 36;

        // The rows crowd toward the horizon, where the colour changes fastest.
        var sheet = new Sheet();
        sheet.Grid(Columns, Rows, (column, row) =>
        {
            float share = 2f * row / Rows - 1, elevation = 90 * share * (0.1f + 0.9f * MathF.Abs(share));
            return new(SkyPainter.Toward(new(360f * column / Columns, elevation)), default, default);
        });
        return new(sheet.BuildBoundless(), new(Scenery.With("DOME")) { Order = DomeOrder, TwoSided = true });
    }

    public static MeshDrawable Ripples(float choppiness)
    {
        const int Cells = 56;
        const float Cell = 8, Reach = Cells * Cell / 2;

        var sheet = new Sheet();
        sheet.Grid(Cells, Cells, (column, row) =>
            new(new(column * Cell - Reach, 0, row * Cell - Reach), default, default) { Extra = new(2 * Cell, Reach, 0, 0) });
        return new(sheet.BuildBoundless(), SeeThrough("RIPPLES", Blend.Alpha, RipplesOrder).With("_Choppiness", choppiness));
    }

    static Material SeeThrough(string kind, Blend blend, int order) =>
        new(Scenery.With(kind)) { Blend = blend, Order = order, TwoSided = true };
}
