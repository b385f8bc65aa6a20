namespace Quovia.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // A particle that brushes the lens would fill the view, so it fades out between these depths.
    const float GoneAtDepth = 0.5f, WholeAtDepth = 2.5f;

    public Texture? Texture = Textures.Glow;
    public Keys<float> SizeOverLife = 1f;
    public Keys<float> AlphaOverLife = Motion.From(1f).To(0);

    /// <summary>How white a particle is, over its life: sparks are born hot.</summary>
    public Keys<float> HeatOverLife = 0f;

    /// <summary>Draws each particle as a streak over the way that it goes in this many seconds.</summary>
    public float Stretch;

    /// <summary>When cleared, particles lie in the node's xy plane.</summary>
    public bool FacesCamera = true;

    Material DrawnWith => Material ?? ParticleSimulation.Current.DefaultMaterial;

    public override void Rehearse(DrawList list)
    {
        if (particles is null)
            MakeRoom();
        list.Rehearse(DrawnWith, texture: Texture);
    }

    public override void Draw(DrawList list)
    {
        if (count == 0)
            return;

        var view = list.View;
        var toWorld = InWorld ? Matrix4x4.Identity : Node.WorldMatrix;
        var scale = MathF.Abs(Node.WorldScale.X);
        var (right, up) = FacesCamera ? (view.Right, view.Up) : (Node.Right, Node.Up);
        list.Begin(DrawnWith, Texture, Node.Position);
        foreach (ref readonly var particle in Live)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var life = particle.Age / particle.Lifetime;
            var alpha = AlphaOverLife.Evaluate(life) * Scalar.InverseLerp(GoneAtDepth, WholeAtDepth, view.DepthOf(centre));
            if (alpha <= 0)
                continue;

            var half = particle.Size * SizeOverLife.Evaluate(life) * scale / 2;
            var (along, across) = (right * half, up * half);
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * (Stretch / 2);
            if (Stretch > 0 && view.Across(centre, streak) is var side && side != Vector3.Zero)
            {
                // The round ends face the eye, so a spark that flies straight at it stays a dot instead of vanishing.
                var heading = Vector3.Cross(side, (centre - view.Position).Normalized);
                (centre, along, across) = (centre - streak, streak + heading * half, side * half);
            }
            else if (particle.Spin != 0)
            {
                var (sin, cos) = MathF.SinCos(particle.Phase + particle.Spin * particle.Age);
                (along, across) = (along * cos + across * sin, across * cos - along * sin);
            }

            var heated = Color.Lerp(particle.Color, Color.White, HeatOverLife.Evaluate(life));
            var color = heated.WithAlpha(particle.Color.A * alpha) * Tint;
            list.AddQuad(
                new Vertex(centre - along - across, new(0, 0), color),
                new Vertex(centre - along + across, new(0, 1), color),
                new Vertex(centre + along + across, new(1, 1), color),
                new Vertex(centre + along - across, new(1, 0), color));
        }
    }
}
