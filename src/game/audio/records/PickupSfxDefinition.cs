/// <summary>The tag of the sound that each kind of pickup should make.</summary>
public sealed class PickupSfxDefinition
{
    public Sfx Pickup;
    public Sfx Turn;
    public Sfx Strum;
    public Sfx PickupLastStar;

    /// <summary>
    /// Copies Default tags too, so anything set before is lost. Call it before ApplyOverride, not
    /// after.
    /// </summary>
    public void SetDefaults(PickupSfxDefinition defaults) =>
        (Pickup, Turn, Strum, PickupLastStar) = (defaults.Pickup, defaults.Turn, defaults.Strum, defaults.PickupLastStar);

    public void ApplyOverride(PickupSfxDefinition overrides)
    {
        Override(ref Pickup, overrides.Pickup);
        Override(ref Turn, overrides.Turn);
        Override(ref Strum, overrides.Strum);
        Override(ref PickupLastStar, overrides.PickupLastStar);
    }

    public override string ToString() =>
        $"[PickupSfxDefinition] pickup: {Pickup} turn: {Turn} strum: {Strum} lastStar: {PickupLastStar}";

    /// <summary>
    /// Default in an override means no change: Cork overridden by Default stays Cork, while Cork
    /// overridden by LastStar becomes LastStar.
    /// </summary>
    static void Override(ref Sfx tag, Sfx with) => tag = with == Sfx.Default ? tag : with;
}
