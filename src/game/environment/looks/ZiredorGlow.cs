namespace Velquarin.Quovia;

/// <summary>The glow on the road under the ship, which lags and fades as the ship jumps.</summary>
public sealed class ZiredorGlow : SceneComponent
{
    const float Lag = 0.5f;

    static readonly ShaderProperty MATERIAL_COLOR_TINT = ShaderProperty.TintColor;

    /// <summary>The height at which the glow is gone.</summary>
    public float fadeRatio = 10;

    ShipMount? shipMount;
    Material? material;
    Color color, airColor;
    float y;

    protected override void OnFirstFrame()
    {
        var drawable = Get<Drawable>();
        (shipMount, material, y) = (Node.GetInParents<ShipMount>(), drawable.IsAlive() ? drawable.OwnMaterial : null,
            Node.LocalPosition.Y);
        color = material.IsAlive() ? material.GetColor(MATERIAL_COLOR_TINT) : default;
        airColor = color.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        if (!shipMount.IsAlive())
            return;
        float height = shipMount.Node.LocalPosition.Y;
        if (material.IsAlive())
            material.Set(MATERIAL_COLOR_TINT, Color.Lerp(color, airColor, height / fadeRatio));
        Node.LocalPosition = Node.LocalPosition with { Y = y - height * Lag };
    }
}
