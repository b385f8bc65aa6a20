namespace Velquarin.Quovia;

/// <summary>Moves a pickup's parts from in to out once every two beats, in step with the pickup's own time.</summary>
public sealed class TimedPosition : UpdateListener
{
    const float BeatsPerCycle = 2;

    public List<SceneNode> movingParts = [];
    public List<Vector3> In = [], Out = [];
    public Curve tween = Curve.Eased((0, 0), (1, 1));

    Pickup? pickup;

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (!pickup.IsAlive())
            return;
        float portion = tween.Evaluate((float)(pickup.pos.time - currentTime) / (BeatsPerCycle * secondsPerBeat));
        for (int i = 0; i < movingParts.Count; i++)
            movingParts[i].LocalPosition = Vector3.Blend(In[i], Out[i], portion);
    }

    protected override void OnFirstFrame() => (pickup, tween) = (Get<Pickup>(), tween.Looping());
}
