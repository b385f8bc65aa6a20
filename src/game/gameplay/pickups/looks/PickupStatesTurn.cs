namespace Velquarin.Quovia;

/// <summary>The look of a turn: a mark, and the way to the next lane, which differs between the tunnel and the road.</summary>
public sealed class PickupStatesTurn : AbstractPickupStates
{
    public enum TurnMode { Viduvurur, Bounce }

    enum ModeVisibility { Ghost, Activated, Hidden }

    public sealed record LevelSettings(Color glowColor);

    /// <summary>From the second level on.</summary>
    public LevelSettings[] levelSettings = [];

    public required MeshDrawable baseMeshRenderer, baseMeshFailedRenderer;
    public required MeshDrawable viduvururActivatedRenderer, viduvururGhostRenderer, bounceActivatedRenderer, bounceGhostRenderer;
    public SpriteDrawable? levelGroundOutline;
    public ParticleEmitter? pickupEffectParticles;

    TurnMode mode;

    public void SetTurnMode(TurnMode mode)
    {
        this.mode = mode;
        SetState(state);
    }

    protected override void OnLevelChanged(int level)
    {
        Show(state == State.Idle && level > 0, levelGroundOutline);
        if (level > 0)
            levelGroundOutline?.Color = levelSettings[level - 1].glowColor;
    }

    protected override void SetStateIdle()
    {
        UpdateMode(ModeVisibility.Ghost);
        Stop(clears: false, pickupEffectParticles);
    }

    protected override void SetStateActivate()
    {
        UpdateMode(ModeVisibility.Activated);
        pickupEffectParticles?.Play();
    }

    protected override void SetStateFailed()
    {
        UpdateMode(ModeVisibility.Hidden);
        Stop(clears: true, pickupEffectParticles);
    }

    void UpdateMode(ModeVisibility visibility)
    {
        baseMeshRenderer.Enabled = visibility == ModeVisibility.Ghost;
        baseMeshFailedRenderer.Enabled = visibility == ModeVisibility.Hidden;
        Show(visibility == ModeVisibility.Ghost && level > 0, levelGroundOutline);

        viduvururGhostRenderer.Enabled = (mode, visibility) is (TurnMode.Viduvurur, ModeVisibility.Ghost);
        viduvururActivatedRenderer.Enabled = (mode, visibility) is (TurnMode.Viduvurur, ModeVisibility.Activated);
        bounceGhostRenderer.Enabled = (mode, visibility) is (TurnMode.Bounce, ModeVisibility.Ghost);
        bounceActivatedRenderer.Enabled = (mode, visibility) is (TurnMode.Bounce, ModeVisibility.Activated);
    }
}
