/*
 * Keeps one sprite for each of the four players, and on validation asserts that the array still
 * has four entries and that none is null.
 */
namespace Velquarin.Quovia;

/// <summary>The marks of the four players.</summary>
public sealed class HUDIconHolder : PVSceneComponent
{
    const int Players = 4;

    public Sprite?[] playerIcons = new Sprite?[Players];

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        AssertTrue(playerIcons.Length == Players, "Invalid amount of player icons, should be 4");
        foreach (var (index, icon) in playerIcons.Index())
            AssertNotNull(icon, $"Player {index} icon");
    }
}
