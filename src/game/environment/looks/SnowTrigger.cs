namespace Velquarin.Quovia;

/// <summary>Changes the kind of snow that falls around the ship as it passes.</summary>
public sealed class SnowTrigger : SceneComponent, ITriggerListener
{
    public enum SnowParticleType { None, Mountains, City }

    public SnowParticleType OnEnterSetActiveValue;

    public static void SetParticles(Player? player, SnowParticleType type)
    {
        if (!player.IsAlive() || player.Node.GetInChildren<ShipMount>() is not { SnowParticlesMountain: { } mountainSnow } mount)
            return;
        mountainSnow.Emits = type == SnowParticleType.Mountains;
        mount.SnowParticlesCity?.Emits = type == SnowParticleType.City;
    }

    public void OnVolumeEntered(TriggerVolume other)
    {
        if (other.IsPlayer)
            SetParticles(other.Node.GetInParents<Player>(), OnEnterSetActiveValue);
    }
}
