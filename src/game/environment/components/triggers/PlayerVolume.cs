namespace Velquarin.Quovia;

/// <summary>Tells the ship from whatever else enters a level's triggers.</summary>
public static class PlayerVolume
{
    public const string Tag = "Player";

    extension(TriggerVolume volume)
    {
        public bool IsPlayer => volume.Node.Tag == Tag;
    }
}
