/*
 * Shows a coloured pickup by choosing its mesh and switching drawables and particles on or off for
 * the state it is in. Two more inputs shape the result: the star mode, set through
 * SetStarPickupMode, and the player level, which arrives in OnLevelChanged. The idle and failed
 * states both go through ShowBody, which turns back on what a hit has hidden, so a pickup can be
 * shown again after it was hit. Optional parts may be missing, while the base renderer and its
 * meshes are required.
 */
namespace Velquarin.Quovia;

/// <summary>The look of a coloured pickup, plain or as one of a set of stars.</summary>
public sealed class PickupStatesPickup : AbstractPickupStates
{
    public enum StarPickupMode { Normal, StarPickup, StarFinalPickup }

    /// <summary>What a player level adds: an outline on the ground before the hit, and a mark after it.</summary>
    public sealed record LevelSettings
    {
        // Authored with the others, though no look reads it.
        public Color glowColor { get; init; } = Color.White;
        public Color effectColor { get; init; } = Color.White;
        public Sprite? effectSprite { get; init; }
        public Vector3 effectScale { get; init; } = Vector3.One;
        public Vector3 effectPosition { get; init; }
        public Mesh? effectGroundOutline { get; init; }
    }

    /// <summary>From the second level on.</summary>
    public LevelSettings[] levelSettings = [new(), new(), new()];

    public required MeshDrawable baseMeshRenderer;
    public required Mesh baseMesh, baseMeshStarPower, baseMeshFailed;

    // Authored with the other meshes; no state shows them.
    public Mesh? outline1Mesh, outline2Mesh, outline3Mesh;
    public MeshDrawable? addonMeshRenderer, levelGroundOutline;
    public Drawable? starFinalBaseGlowRenderer, symbolIcon, smallIcon;
    public Drawable? baseMeshFakeAA, addonMeshFakeAA;
    public SpriteDrawable? levelPickupEffect;
    public ParticleEmitter? pickupEffectParticles, starPickupParticleSystem;
    public ParticleEmitter? starFinalPickupOuterParticleSystems, starFinalPickupInnerParticleSystems;

    StarPickupMode mode;

    /// <summary>
    /// Stores the mode before the state is entered again, because SetStateIdle reads it to choose
    /// the mesh, the glow and the emitters. After a hit the new mode is just kept, and shows when
    /// the pickup is next idle.
    /// </summary>
    public void SetStarPickupMode(StarPickupMode mode)
    {
        this.mode = mode;
        // Entering the state of a hit again would replay its burst.
        if (state != State.Activate)
            SetState(state);
    }

    /// <summary>
    /// Does for a change of level what the states do on entry: the mark follows the level after a
    /// hit, the outline while idle. In other states the visibility stays as it was, but the
    /// settings below are still applied, ready for the next state.
    /// </summary>
    protected override void OnLevelChanged(int level)
    {
        if (state == State.Activate)
            Show(level > 0, levelPickupEffect);
        if (state == State.Idle)
            Show(level > 0, levelGroundOutline);
        // Level 0 has no entry in the settings; the steps above have already hidden the part that
        // would have shown it.
        if (level == 0)
            return;

        // The list starts at level 1, so level 1 reads entry 0 and level 3 reads entry 2. It must
        // hold an entry for the highest level that can be reached.
        var settings = levelSettings[level - 1];
        if (levelGroundOutline.IsAlive())
            levelGroundOutline.Mesh = settings.effectGroundOutline;
        if (levelPickupEffect is var effect && effect.IsAlive())
        {
            (effect.Color, effect.Sprite) = (settings.effectColor, settings.effectSprite);
            (effect.Node.LocalPosition, effect.Node.LocalScale) = (settings.effectPosition, settings.effectScale);
        }
    }

    protected override State defaultState => State.Idle;

    protected override void SetStateSpawn() { }

    protected override void SetStateIdle()
    {
        UpdateBaseMeshStarMode();
        Show(level > 0, levelGroundOutline);
        Stop(clears: false, pickupEffectParticles);
        // Every star emitter is stopped before those of the present mode are started, or a change
        // of mode would leave the former mode's emitters running.
        StopStars(clears: false);
        if (mode == StarPickupMode.StarPickup)
            PlayParticles(starPickupParticleSystem);
        else if (mode == StarPickupMode.StarFinalPickup)
            PlayParticles(starFinalPickupInnerParticleSystems, starFinalPickupOuterParticleSystems);
    }

    /// <summary>
    /// Hides the body and leaves the burst, with the level's mark from level 1 on. The star
    /// emitters are stopped by mode, as idle started them by mode.
    /// </summary>
    protected override void SetStateActivate()
    {
        Show(false, baseMeshRenderer, levelGroundOutline, starFinalBaseGlowRenderer, symbolIcon, smallIcon, addonMeshRenderer);
        Show(false, baseMeshFakeAA, addonMeshFakeAA);
        Show(level > 0, levelPickupEffect);
        if (pickupEffectParticles.IsAlive())
            pickupEffectParticles.Play();
        if (mode == StarPickupMode.StarPickup)
            Stop(clears: false, starPickupParticleSystem);
        else if (mode == StarPickupMode.StarFinalPickup)
            Stop(clears: false, starFinalPickupInnerParticleSystems, starFinalPickupOuterParticleSystems);
    }

    protected override void SetStateFailed()
    {
        ShowBody(baseMeshFailed);
        // ShowBody leaves the outline and the final star's glow alone, so a miss has to hide them
        // itself.
        Show(false, levelGroundOutline, starFinalBaseGlowRenderer);
        Stop(clears: true, pickupEffectParticles);
        StopStars(clears: true);
    }

    void UpdateBaseMeshStarMode()
    {
        // Both star modes share one mesh; what sets the final star apart is the glow.
        ShowBody(mode == StarPickupMode.Normal ? baseMesh : baseMeshStarPower);
        Show(mode == StarPickupMode.StarFinalPickup, starFinalBaseGlowRenderer);
    }

    void ShowBody(Mesh mesh)
    {
        baseMeshRenderer.Mesh = mesh;
        Show(true, baseMeshRenderer, baseMeshFakeAA, symbolIcon, smallIcon, addonMeshRenderer, addonMeshFakeAA);
        // The mark belongs to a hit, so showing the body takes away one left from before.
        Show(false, levelPickupEffect);
    }

    void StopStars(bool clears) =>
        Stop(clears, starPickupParticleSystem, starFinalPickupInnerParticleSystems, starFinalPickupOuterParticleSystems);
}
