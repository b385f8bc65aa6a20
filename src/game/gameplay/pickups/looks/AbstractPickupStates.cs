namespace Velquarin.Quovia;

/// <summary>Turns a pickup's life and the player's level into its look. Nothing is made or destroyed, only switched.</summary>
public abstract class AbstractPickupStates : PVSceneComponent
{
    public enum State { Spawn, Idle, Activate, Failed }

    public enum ShowState { Unset, Showing, Hidden }

    public const int LEVEL_COUNT = 4;

    const string LevelUpTextName = "Level Up Text";

    /// <summary>What a pickup that will raise the level says, by the level that it raises.</summary>
    public Sprite?[] levelUpTextSprites = new Sprite?[LEVEL_COUNT - 1];

    public SpriteDrawable? levelUpTextRenderer;

    ShowState isLevelUpShowing;

    public State state { get; set; }

    protected int level { get; private set; }

    protected abstract State defaultState { get; }

    public void Setup() => SetState(defaultState);

    // Its parts are looked up while the templates are authored; in play they come set with the template, and the text is
    // found when the look is switched on.
    protected override void OnValidation(OperationResultHandler pResultHandler) { }

    /// <summary>A look built without its text reference finds the text under itself, hidden until it is asked for.</summary>
    protected override void OnEnabled()
    {
        if (levelUpTextRenderer.IsAlive())
            return;

        levelUpTextRenderer = Node.FindRecursive(LevelUpTextName) is var label && label.IsAlive() ? label.Get<SpriteDrawable>() : null;
        if (levelUpTextRenderer.IsAlive())
            levelUpTextRenderer.Enabled = false;
    }

    public void SetState(State state)
    {
        this.state = state;
        ShowLevelUpText(isLevelUpShowing == ShowState.Showing);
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
                ShowLevelUpText(false);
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
        if (levelUpTextRenderer.IsAlive())
            levelUpTextRenderer.Sprite = levelUpTextSprites[int.Min(this.level, levelUpTextSprites.Length - 1)];
    }

    /// <summary>Said again with the same value, this leaves the text alone, so a hit pickup does not show it again.</summary>
    public void SetIsLevelUpShowing(bool show)
    {
        var wanted = show ? ShowState.Showing : ShowState.Hidden;
        if (wanted == isLevelUpShowing)
            return;

        isLevelUpShowing = wanted;
        ShowLevelUpText(show);
    }

    /// <summary>Shows the level anew, after its settings were changed.</summary>
    public void OnEditorChanged() => SetLevel(level, force: true);

    protected static void PlayParticles(params ReadOnlySpan<ParticleEmitter?> particleSystems)
    {
        foreach (var emitter in particleSystems)
        {
            if (emitter.IsAlive())
                emitter.Play();
        }
    }

    void ShowLevelUpText(bool shown)
    {
        if (levelUpTextRenderer.IsAlive() && levelUpTextRenderer.Enabled != shown)
            levelUpTextRenderer.Enabled = shown;
    }

    protected static void Show(bool shown, params ReadOnlySpan<Drawable?> parts)
    {
        foreach (var part in parts)
        {
            if (part.IsAlive())
                part.Enabled = shown;
        }
    }

    protected static void Stop(bool clears, params ReadOnlySpan<ParticleEmitter?> emitters)
    {
        foreach (var emitter in emitters)
        {
            if (!emitter.IsAlive())
                continue;
            emitter.Stop();
            if (clears)
                emitter.Clear();
        }
    }

    protected abstract void OnLevelChanged(int level);
    protected abstract void SetStateSpawn();
    protected abstract void SetStateIdle();
    protected abstract void SetStateActivate();
    protected abstract void SetStateFailed();
}
