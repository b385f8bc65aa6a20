namespace Quovia.Engine.Rendering;

public enum LightKind { Directional, Point }

/// <summary>Shines along its node's forward axis, or all around its node as far as its range.</summary>
public sealed class Light : SceneComponent
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;
    public float Range = 10;

    protected override void OnEnabled() => RenderSystem.Current.Lights.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Lights.Remove(this);
}
