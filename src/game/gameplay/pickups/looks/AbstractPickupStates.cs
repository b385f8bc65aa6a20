namespace Velquarin.Quovia;

/// <summary>Turns a pickup's life and the player's level into its look. Nothing is made or destroyed, only switched.</summary>
public abstract class AbstractPickupStates : PVSceneComponent
{
    public enum State { Spawn, Idle, Activate, Failed }

    public const int LEVEL_COUNT = 4;

    /// <summary>What a pickup that will raise the level says, by the level that it raises.</summary>
    public Sprite?[] levelUpTextSprites = new Sprite?[LEVEL_COUNT - 1];

    public SpriteDrawable? levelUpTextRenderer;

    bool isLevelUpShowing;

    public State state { get; private set; }

    protected int level { get; private set; }

    protected virtual State defaultState => State.Idle;

    public void Setup() => SetState(defaultState);

    public void SetState(State state)
    {
        this.state = state;
        levelUpTextRenderer?.Enabled = isLevelUpShowing && state != State.Activate;
        switch (state)
        {
            case State.Spawn:
                SetStateSpawn();
                break;
            case State.Idle:
                SetStateIdle();
                break;
            case State.Activate:
                SetStateActivate();
                break;
            case State.Failed:
                SetStateFailed();
                break;
        }
    }

    public void SetLevel(int level, bool force)
    {
        if (level == this.level && !force)
            return;

        this.level = int.Clamp(level, 0, LEVEL_COUNT - 1);
        OnLevelChanged(this.level);
        levelUpTextRenderer?.Sprite = levelUpTextSprites[int.Min(this.level, levelUpTextSprites.Length - 1)];
    }

    public void SetIsLevelUpShowing(bool show)
    {
        isLevelUpShowing = show;
        levelUpTextRenderer?.Enabled = show;
    }

    /// <summary>Shows the level anew, after its settings were changed.</summary>
    public void OnEditorChanged() => SetLevel(level, force: true);

    protected static void PlayParticles(params ReadOnlySpan<ParticleEmitter?> particleSystems)
    {
        foreach (var emitter in particleSystems)
            emitter?.Play();
    }

    protected static void Show(bool shown, params ReadOnlySpan<Drawable?> parts)
    {
        foreach (var part in parts)
            part?.Enabled = shown;
    }

    protected static void Stop(bool clears, params ReadOnlySpan<ParticleEmitter?> emitters)
    {
        foreach (var emitter in emitters)
        {
            emitter?.Stop();
            if (clears)
                emitter?.Clear();
        }
    }

    protected virtual void OnLevelChanged(int level) { }
    protected virtual void SetStateSpawn() { }
    protected virtual void SetStateIdle() { }
    protected abstract void SetStateActivate();
    protected abstract void SetStateFailed();
}
