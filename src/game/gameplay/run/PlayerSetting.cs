namespace Velquarin.Quovia;

/// <summary>A player's seat: their controller, and their run.</summary>
[SharedByCopies]
public sealed class PlayerSetting
{
    static readonly Difficulty[] orderDifficulties = [Difficulty.Beginner, Difficulty.Easy, Difficulty.Medium, Difficulty.Hard];

    public PlayerSetting() => input = new(this);

    public PlayerInput input { get; }

    public PlayerGameSession playerGameSession { get; } = new();

    public string MultiplayerName => ApplicationSession.OnlinePlayerName;

    public void SetDifficulty(Difficulty diff) => playerGameSession.Difficulty = diff;

    /// <summary>
    /// Steps toward harder, or with a negative direction toward easier. Returns false at the end it faces, and where the step
    /// would leave the list.
    /// </summary>
    public bool ChangeDifficulty(int dir)
    {
        int index = Array.IndexOf(orderDifficulties, playerGameSession.Difficulty), next = index + dir;
        bool isAtEnd = dir < 0 ? index <= 0 : index == orderDifficulties.Length - 1;
        if (isAtEnd || next < 0 || next >= orderDifficulties.Length)
            return false;

        SetDifficulty(orderDifficulties[next]);
        return true;
    }

    public void Cleanup() => input.Cleanup();

    public override string ToString() => $"[PlayerSetting: playerGameSession={playerGameSession}]";
}
