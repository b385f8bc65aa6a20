namespace Velquarin.Quovia;

/// <summary>Thins out its node's particles when the number of players, which is always one, reaches a limit.</summary>
public sealed class ParticlesReducedOnNumberOfPlayers : StartListener
{
    public int playerLimit = 2;
    public float percentage = 50;
    public PlatformOverride[] overrides = [];

    bool? originalActiveState;
    float originalEmissionRate;

    public override void OnStartGame(GameSession gameSession)
    {
        if (Get<ParticleEmitter>() is not { } particles || !particles.IsAlive() || !particles.Emits)
            return;

        // At the first run rather than at creation, which a node that is switched off has not had yet.
        if (originalActiveState is null)
            (originalActiveState, originalEmissionRate) = (Node.IsActive, particles.Rate);

        var special = PlatformOverride.For(overrides);
        float kept = special?.value ?? percentage;
        if ((special?.playerLimit ?? playerLimit) > 1)
            (Node.IsActive, particles.Rate) = (originalActiveState.Value, originalEmissionRate);
        else if (kept > 1)
            particles.Rate = kept * 0.01f * originalEmissionRate;
        else
            Node.IsActive = false;
    }
}
