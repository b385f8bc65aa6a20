namespace Velquarin.Quovia;

/// <summary>Thins out its node's particles when the number of players, which is always one, reaches a limit.</summary>
public sealed class ParticlesReducedOnNumberOfPlayers : StartListener
{
    public int playerLimit = 2;
    public float percentage = 50;
    public PlatformOverride[] overrides = [];

    float? originalEmissionRate;

    public override void OnStartGame(GameSession gameSession)
    {
        var special = PlatformOverride.For(overrides);
        if (Get<ParticleEmitter>() is not { Emits: true } particles || (special?.playerLimit ?? playerLimit) > 1)
            return;

        float kept = special?.value ?? percentage;
        particles.Rate = (originalEmissionRate ??= particles.Rate) * kept / 100;
        Node.IsActive &= kept > 1;
    }
}
