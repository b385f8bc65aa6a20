/*
 * Switches the ship's snow emitters when the player's volume enters the trigger. OnVolumeEntered
 * looks for the Player above that volume, and SetParticles compares the wanted type with each
 * emitter's own, so that None stops both.
 */
namespace Velquarin.Quovia;

/// <summary>Changes the kind of snow that falls around the ship as it passes.</summary>
public sealed class SnowTrigger : SceneComponent, ITriggerListener
{
    public enum SnowParticleType { None, Mountains, City }

    public SnowParticleType OnEnterSetActiveValue;

    public static void SetParticles(Player? player, SnowParticleType type)
    {
        if (!player.IsAlive())
            return;
        var mount = player.Node.GetInChildren<ShipMount>();
        // Without a mountain emitter nothing is changed, while a missing city emitter is merely
        // passed over.
        if (!mount.IsAlive() || !mount.SnowParticlesMountain.IsAlive())
            return;
        mount.SnowParticlesMountain.Emits = type == SnowParticleType.Mountains;
        if (mount.SnowParticlesCity.IsAlive())
            mount.SnowParticlesCity.Emits = type == SnowParticleType.City;
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.IsPlayer)
            SetParticles(other.Node.GetInParents<Player>(), OnEnterSetActiveValue);
    }
}
