namespace Velquarin.Quovia;

/// <summary>Spins a pickup's parts with the beat, so that they stand upright at the pickup's own time.</summary>
public sealed class TimedRotation : UpdateListener
{
    public List<SceneNode> movingParts = [];

    /// <summary>Turns a beat.</summary>
    public float speed = 1;

    Pickup? pickup;

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (!pickup.IsAlive())
            return;
        float turns = speed * (float)(pickup.pos.time - currentTime) / secondsPerBeat;
        foreach (var part in movingParts)
            part.LocalAngles = new(0, 0, turns * 360);
    }

    protected override void OnFirstFrame() => pickup = Get<Pickup>();
}
