namespace Velquarin.Quovia;

/// <summary>Scales its node from one size on the beat to another just before the next.</summary>
public sealed class ScaleOnBeat : UpdateListener
{
    public Vector3 OnScale = Vector3.One;
    public Vector3 OffScale = Vector3.Zero;
    public Curve Tween = Curve.Linear((0, 0), (1, 1));

    public override void UpdateGame(double currentTime, float secondsPerBeat) =>
        Node.LocalScale = Math.Lerp(OnScale, OffScale, Tween.Evaluate((float)Math.Mod(currentTime / secondsPerBeat, 1)));
}
