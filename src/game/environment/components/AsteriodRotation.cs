namespace Velquarin.Quovia;

/// <summary>Tumbles a piece of debris during a run, a different way each time.</summary>
public sealed class AsteriodRotation : UpdateListener
{
    public const float DegreesPerSecondPerUnit = 0.04f;

    public Vector3 randomVector = Vector3.One;

    public override void OnStartGame(GameSession gameSession)
    {
        // A random roll about a random heading makes every orientation equally likely.
        var roll = Quaternion.About(Vector3.Forward, Dice.Shared.Range(0f, 360));
        randomVector = (Quaternion.Facing(Dice.Shared.OnSphere()) * roll).Angles;
    }

    public override void UpdateGame(double currentTime, float secondsPerBeat) => Tumble(Node, randomVector);

    internal static void Tumble(SceneNode node, Vector3 rates) => node.Turn(rates * (FrameClock.Delta * DegreesPerSecondPerUnit));
}
