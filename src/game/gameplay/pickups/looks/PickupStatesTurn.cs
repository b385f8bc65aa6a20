/*
 * Shows a turn as one of three pictures: the way ahead as a ghost, the way lit up after a hit, or
 * the failed mesh with no way at all. Each state picks a ModeVisibility and hands it to ShowBody,
 * which sets the base meshes and the outline and lets UpdateMode choose among the four renderers
 * of the way. The turn mode decides which pair of those is used, and the player level whether the
 * outline is seen.
 */
namespace Velquarin.Quovia;

/// <summary>The look of a turn: a mark, and the way to the next lane, which differs between the tunnel and the road.</summary>
public sealed class PickupStatesTurn : AbstractPickupStates
{
    public enum TurnMode { Viduvurur, Bounce }

    enum ModeVisibility { Ghost, Activated, Hidden }

    public sealed record LevelSettings
    {
        public Color glowColor { get; init; } = Color.White;
    }

    /// <summary>From the second level on.</summary>
    public LevelSettings[] levelSettings = [new(), new(), new()];

    public required MeshDrawable baseMeshRenderer, baseMeshFailedRenderer;
    public required MeshDrawable viduvururActivatedRenderer, viduvururGhostRenderer, bounceActivatedRenderer, bounceGhostRenderer;
    public SpriteDrawable? levelGroundOutline;
    public ParticleEmitter? pickupEffectParticles;

    TurnMode mode;

    public void SetTurnMode(TurnMode mode)
    {
        this.mode = mode;
        // SetStateSpawn changes nothing, so in that state this call alone puts the new mode's way
        // on screen. The other states choose their own visibility when entered.
        UpdateMode(ModeVisibility.Ghost);
        SetState(state);
    }

    protected override void OnLevelChanged(int level)
    {
        if (state == State.Idle)
            Show(level > 0, levelGroundOutline);
        // The colour is set in whatever state the turn is, so that the outline is right when idle
        // next shows it. Level 1 reads entry 0 of the list.
        if (level > 0 && levelGroundOutline.IsAlive())
            levelGroundOutline.Color = levelSettings[level - 1].glowColor;
    }

    protected override State defaultState => State.Idle;

    protected override void SetStateSpawn() { }

    protected override void SetStateIdle()
    {
        ShowBody(ModeVisibility.Ghost);
        Stop(clears: false, pickupEffectParticles);
    }

    protected override void SetStateActivate()
    {
        ShowBody(ModeVisibility.Activated);
        if (pickupEffectParticles.IsAlive())
            pickupEffectParticles.Play();
    }

    protected override void SetStateFailed()
    {
        ShowBody(ModeVisibility.Hidden);
        Stop(clears: true, pickupEffectParticles);
    }

    /// <summary>
    /// A hit turns off both base meshes, since neither Ghost nor Hidden holds then, and leaves just
    /// the lit way.
    /// </summary>
    void ShowBody(ModeVisibility visibility)
    {
        baseMeshRenderer.Enabled = visibility == ModeVisibility.Ghost;
        baseMeshFailedRenderer.Enabled = visibility == ModeVisibility.Hidden;
        Show(visibility == ModeVisibility.Ghost && level > 0, levelGroundOutline);
        UpdateMode(visibility);
    }

    /// <summary>
    /// At most one of the four is on: Bounce with Activated lights bounceActivatedRenderer and
    /// turns off the other three, and Hidden turns off all four.
    /// </summary>
    void UpdateMode(ModeVisibility visibility)
    {
        viduvururGhostRenderer.Enabled = (mode, visibility) is (TurnMode.Viduvurur, ModeVisibility.Ghost);
        viduvururActivatedRenderer.Enabled = (mode, visibility) is (TurnMode.Viduvurur, ModeVisibility.Activated);
        bounceGhostRenderer.Enabled = (mode, visibility) is (TurnMode.Bounce, ModeVisibility.Ghost);
        bounceActivatedRenderer.Enabled = (mode, visibility) is (TurnMode.Bounce, ModeVisibility.Activated);
    }
}
