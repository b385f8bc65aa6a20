/*
 * Plays fireworks in pairs ahead of the player during the first seconds of a boost, and explosions
 * at a world position, from pools that reuse their effects. PlayBoost only opens the window;
 * OnFrame then spawns each pair as it falls due, and StopBoost may add a last one. SetupPools has
 * to run before Reset or a spawn, since both use particlePool unchecked. Emitters go back to their
 * pool once OnFrame finds them dead, pyros when a timer runs out.
 */
namespace Velquarin.Quovia;

public sealed partial class GameplayEffectsTrigger
{
    const int Firework = 0, Explosion = 1;
    const float LastPairLead = 20, PyroSeconds = 2.5f;

    public ParticleEmitter[] BoostParticles = [];

    /// <summary>The templates of the firework and of the explosion.</summary>
    public Blueprint[] ParticleBlueprints = [];

    /// <summary>A template that takes the firework's place, and stays for a fixed time.</summary>
    public SceneComponent? MultiplayerBoostPyro;

    /// <summary>The beats between two pairs of fireworks.</summary>
    public float interval = 0.1f;

    public Vector3 boostParticleOffset = new(7, -3, 10);
    public float boostSpawnZSpeed = 40, boostParticleSpawnDuration = 2;

    [NotCopied] SceneNodePool<ParticleEmitter> particlePool = null!;
    [NotCopied] SceneNodePool<SceneComponent>? pyroFXpool;
    [NotCopied] readonly List<ParticleEmitter> fireworkParts = [];
    double boostStartedAtTime, lastBoostParticleSpawn;
    bool isInBoost;

    public void Reset()
    {
        particlePool.ReturnAllToPool();
        boostStartedAtTime = 0;
    }

    /// <summary>
    /// With lastBoostParticleSpawn at 0, the first pair is due once pickupTime passes a single
    /// interval.
    /// </summary>
    public void PlayBoost()
    {
        (boostStartedAtTime, lastBoostParticleSpawn, isInBoost) = (player.time, 0, true);
        foreach (var emitter in BoostParticles)
            emitter.Play();
        player.shipMount.SetCurrentShipStreakEffectsVisible(true);
    }

    public void StopBoost(bool playEffects)
    {
        // Tested before the flag is cleared, so stopping twice adds no second pair.
        if (isInBoost && playEffects)
            SpawnPair(LastPairLead);
        isInBoost = false;
        foreach (var emitter in BoostParticles)
            emitter.Stop();
    }

    public void SpawnBoostParticle(Vector3 offset)
    {
        var pose = player.walker.spline.GetSplineTransformWithXYOffset(offset);
        if (pyroFXpool is null)
            Spawn(Firework, pose);
        else
            SpawnPyro(pyroFXpool, pose);
    }

    public void SpawnExplosionParticle(Vector3 world) => Spawn(Explosion, new(world, Quaternion.Identity));

    protected override void OnFrame()
    {
        if (!player.IsAlive())
            return;

        double boosted = player.time - boostStartedAtTime;
        // Spacing follows the music: at 0.5 seconds per beat, an interval of 0.1 lets a pair out
        // after more than 0.05 seconds.
        bool isDue = player.pickupTime > lastBoostParticleSpawn + interval * player.SecondsPerBeat;
        if (isInBoost && boosted < boostParticleSpawnDuration && ParticleBlueprints.Length > 0 && isDue)
        {
            lastBoostParticleSpawn = player.pickupTime;
            // The lead grows with the boost: after 0.5 seconds at speed 40 it is 20, to which
            // SpawnPair adds the offset's 10.
            SpawnPair(boostSpawnZSpeed * (float)boosted);
        }
        // Runs outside the boost window too, so effects that outlast it are still collected.
        particlePool.PoolDeadParticleSystems();
    }

    // Each pool is made once, the first time that it can be.
    void SetupPools(SceneNode container)
    {
        if (particlePool is null)
        {
            // Variants keep the order of ParticleBlueprints, which must therefore match the
            // Firework and Explosion indices.
            particlePool =
                new() { variants = [.. ParticleBlueprints.Select(blueprint => blueprint.Template.Get<ParticleEmitter>()!)] };
            particlePool.Setup(container);
        }
        // Without a pyro template the pool stays null, and SpawnBoostParticle falls back to the
        // firework.
        if (pyroFXpool is null && MultiplayerBoostPyro.IsAlive())
        {
            pyroFXpool = new() { variants = [MultiplayerBoostPyro] };
            pyroFXpool.Setup(container);
        }
    }

    static void SpawnPyro(SceneNodePool<SceneComponent> pool, PositionAndOrientation pose)
    {
        var pyro = pool.GetOrCreateItem(0);
        pyro.Node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        pose.ApplyTo(pyro.Node);
        DelayedAction.time.Delay(PyroSeconds, () => pool.ReturnToPool(pyro));
    }

    void SpawnPair(float lead)
    {
        // Z is a place along the spline, not a distance from the player; only X is mirrored,
        // giving 7 and -7.
        var right = boostParticleOffset with { Z = player.walker.posInSplineZ + boostParticleOffset.Z + lead };
        SpawnBoostParticle(right with { X = -right.X });
        SpawnBoostParticle(right);
    }

    void Spawn(int variant, PositionAndOrientation pose)
    {
        var effect = particlePool.GetOrCreateItem(variant);
        if (variant == Firework)
        {
            // A firework that looped would never die, and so never come back to the pool.
            effect.Node.CollectInChildren(fireworkParts, includeInactive: true);
            foreach (var part in fireworkParts)
                part.Loops = false;
            fireworkParts.Clear();
            effect.Node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        }
        // Placed before it plays, so a reused effect does not start where it was last used.
        pose.ApplyTo(effect.Node);
        effect.Play();
    }
}
