namespace Velquarin.Quovia;

/// <summary>Plays the effects of jumps, holds and crashes, and the fireworks that run ahead of a boost.</summary>
public sealed partial class GameplayEffectsTrigger : SceneComponent
{
    const int PlayerLevels = 4;

    public ParticleEmitter[] JumpParticles = [];

    // Authored beside the others, though nothing in a run plays them.
    public ParticleEmitter[] DashParticles = [];

    /// <summary>One for each player level; any further ones play at every level.</summary>
    public ParticleEmitter[] StrumCompletedParticles = [];

    public SceneNode[] StrumObjects = [];
    public GameplayEffect[] LandEffects = [];
    public required MaterialsDatabase materialsDatabase;

    // Tuning authored with the effects, though nothing in a run reads it.
    public float OnBoostCameraShakeDuration = 1, OnBoostCameraShakeSpeed = 10, OnBoostCameraShakeMagnitude = 1;
    public float OnLandCameraShakeDuration = 1, OnLandCameraShakeSpeed = 10, OnLandCameraShakeMagnitude = 1;
    public float ChainUpEffectDuration = 1;
    public Curve? ChainUpCurve;
    public float BloomValue = 0.4f, AberrationValue = 50;

    Player player = null!;
    Material[] landEffectMaterials = [];

    public void Setup(Player player)
    {
        this.player = player;
        foreach (var node in StrumObjects.Prepend(Node))
            node.SetLayerToThisAndChildren(player.Node.Layer);
        SetupPools(player.levelSceneRoot.Node);
        landEffectMaterials = [.. LandEffects
            .SelectMany(effect => effect.Node.GetAllInChildren<Drawable>(includeInactive: true))
            .Select(drawable => drawable.OwnMaterial)];
        HoldStrum(false);
        Reset();
    }

    public void HoldStrum(bool isHolding)
    {
        foreach (var node in StrumObjects)
            node.IsActive = isHolding;
    }

    public void CompletedStrum(int playerLevel)
    {
        for (int i = 0; i < StrumCompletedParticles.Length; i++)
            if (i == playerLevel || i >= PlayerLevels)
                StrumCompletedParticles[i].Play();
    }

    public void PlayJump()
    {
        foreach (var emitter in JumpParticles)
            emitter.Play();
        StopLand();
    }

    public void StopLand()
    {
        foreach (var effect in LandEffects)
            effect.StopEffect();
    }

    public void PlayLand(Vector3 position, int level, Color color, int pickupColor)
    {
        foreach (var material in landEffectMaterials)
            material.Set(ShaderProperty.TintColor, color.WithAlpha(material.GetColor(ShaderProperty.TintColor).A));
        foreach (var effect in LandEffects)
            effect.PlayEffectAtPosition(
                position, level, materialsDatabase.GetMaterial(player.controlType, (EntityType)pickupColor));
    }
}
