/*
 * Switches between three ship variants and passes level, boost and visibility changes on to the
 * current one only. OnAwake hides all three and none is current until TransformInto is first
 * called; changes that arrive before then are dropped. TransformInto hands the outgoing ship to
 * the incoming one, which has received none of the changes made while it was not current.
 */
namespace Velquarin.Quovia;

/// <summary>Carries the ship's three forms, and shows the one for the play mode.</summary>
public sealed class ShipMount : PVSceneComponent
{
    public enum ShipType { List, Ziredor, Freefly }

    public required ShipVariant ShipList, ShipZiredor, ShipFreefly;
    public required ParticleEmitter SnowParticlesMountain, SnowParticlesCity;
    public ParticleEmitter? MultiplayerLeader;

    ShipVariant? currentShipVariant;

    /// <summary>Null until a run's first mode begins.</summary>
    public ShipVariant? CurrentShip => currentShipVariant;

    public ShipVariant GetShipVariant(ShipType type) => type switch
    {
        ShipType.Freefly => ShipFreefly,
        ShipType.Ziredor => ShipZiredor,
        _ => ShipList,
    };

    public AnimationMachine? GetCurrentShipAnimator() => CurrentShip.IsAlive() ? CurrentShip.GetShipAnimator() : null;

    public void TransformInto(ShipType shipType)
    {
        var target = GetShipVariant(shipType);
        // Asking for the form already shown does nothing, so its transformation does not run
        // again.
        if (target == CurrentShip)
            return;

        if (CurrentShip.IsAlive())
            CurrentShip.TransformOut();
        target.TransformIn();
        // CurrentShip must still be the outgoing ship here, which is why the field is assigned
        // last. On the first call there is no ship to take settings from.
        if (CurrentShip.IsAlive())
            target.ApplySettings(CurrentShip);
        currentShipVariant = target;
    }

    public void OnStreakTierChange(int tierIndex, PlayerLevelDefinition tierData, bool hasIncremented)
    {
        if (CurrentShip.IsAlive())
            CurrentShip.streakSettings.SetCurrentPlayerLevel(tierIndex, hasIncremented);
    }

    public void BoostValueChanged(float newValue, bool boostReady)
    {
        if (CurrentShip.IsAlive())
            CurrentShip.streakSettings.BoostValueChanged(newValue, boostReady);
    }

    public void SetCurrentShipStreakEffectsVisible(bool visible)
    {
        if (CurrentShip.IsAlive())
            CurrentShip.streakSettings.IsVisible = visible;
    }

    public void AddMultiplayerHud(SceneNode hud)
    {
        // The HUD drops its world pose and, with the local pose reset below, sits exactly at the
        // mount's origin, in the mount's layer.
        hud.SetParent(Node, keepWorldPose: false);
        hud.SetLayerToThisAndChildren(Node.Layer);
        (hud.LocalPosition, hud.LocalRotation, hud.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void ShowIsInLead(bool show)
    {
        // The emitter is optional, and its node is written only on a real change, so this can be
        // called repeatedly with the same value.
        if (MultiplayerLeader.IsAlive() && MultiplayerLeader.Node.IsActive != show)
            MultiplayerLeader.Node.IsActive = show;
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        // MultiplayerLeader is not checked here because it may be absent; the code that uses it
        // tests for that.
        AssertNotNull(ShipList, nameof(ShipList));
        AssertNotNull(ShipZiredor, nameof(ShipZiredor));
        AssertNotNull(ShipFreefly, nameof(ShipFreefly));
        AssertNotNull(SnowParticlesMountain, "SnowParticles Mountain");
        AssertNotNull(SnowParticlesCity, "SnowParticles City");
    }

    protected override void OnAwake()
    {
        ShipList.Node.IsActive = ShipZiredor.Node.IsActive = ShipFreefly.Node.IsActive = false;
        ShowIsInLead(false);
        // Set after the node has been switched off, so the particles wait until ShowIsInLead turns
        // it on.
        if (MultiplayerLeader.IsAlive())
            MultiplayerLeader.PlaysWhenEnabled = true;
    }
}
