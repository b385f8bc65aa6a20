namespace Quovia.Content;

/// <summary>One of the five places of the campaign, as it is in one of its levels.</summary>
abstract class World(int order)
{
    public abstract Setting Setting { get; }

    /// <summary>How restless the water is that mirrors everything; none where there is no water.</summary>
    public virtual float? Choppiness => null;

    /// <summary>The kind of snow that the ship flies through.</summary>
    public virtual SnowTrigger.SnowParticleType Snowfall => SnowTrigger.SnowParticleType.None;

    /// <summary>The colour of this world's beacon, and of the trail that leads to it.</summary>
    public abstract uint Signal { get; }

    /// <summary>What the beacon is built of.</summary>
    public abstract Coat Stone { get; }

    protected bool IsSecondLevel => order > 0;

    /// <summary>Light that the walls of blocks may carry.</summary>
    public virtual Texture? Texture() => null;

    public abstract void Paint(SkyPainter sky);

    /// <summary>Runs for many stretches at once, on several threads.</summary>
    public abstract void Furnish(Stretch land);

    /// <summary>Whatever a beacon of this height needs under its foot, where the land will not do.</summary>
    public virtual void CarvePedestal(Sculptor sculptor, Vector3 foot, float height) { }

    /// <summary>Something to steer clear of in free flight, about the origin and of about this radius.</summary>
    public abstract void CarveObstacle(Sculptor sculptor, float radius);

    /// <summary>What drifts in the air, in a box of this size.</summary>
    public abstract ParticleEmitter Weather(Vector3 box);

    /// <summary>Whatever moves by itself along a part of the route.</summary>
    public virtual IEnumerable<SceneNode> Life(Scenery scenery, float from, float to) => [];

    /// <summary>Whatever floats about the beacon behind the menus, placed from its foot and seen along z.</summary>
    public virtual IEnumerable<SceneNode> Drifters(Material ground) => [];
}
