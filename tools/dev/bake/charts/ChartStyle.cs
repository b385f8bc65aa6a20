namespace Quovia.Dev;

/// <summary>What one difficulty asks of the player.</summary>
/// <param name="NotesPerSecond">In the tunnel, in the middle of the campaign.</param>
/// <param name="Gap">The least time between two notes, in seconds.</param>
/// <param name="Colours">The buttons in use, from the tune's lowest notes to its highest.</param>
/// <param name="PhrasesPerTurn">How seldom the lane changes.</param>
/// <param name="RingGap">The least time between two rings, in seconds.</param>
/// <param name="StarSetLength">The notes of a star set.</param>
sealed record ChartStyle(
    Difficulty Difficulty, double NotesPerSecond, double Gap, EntityType[] Colours, int PhrasesPerTurn, double RingGap,
    int StarSetLength)
{
    const EntityType Left = EntityType.PickupLeft, Right = EntityType.PickupRight;
    const EntityType Down = EntityType.PickupDown, Up = EntityType.PickupUp;

    public static readonly ChartStyle
        Beginner = new(Difficulty.Beginner, 0.8, 0.7, [Left, Right], 4, 1.4, 2),
        Easy = new(Difficulty.Easy, 1.3, 0.38, [Left, Up, Right], 2, 0.95, 3),
        Medium = new(Difficulty.Medium, 2.2, 0.19, [Down, Left, Right, Up], 2, 0.6, 5),
        Hard = new(Difficulty.Hard, 3.5, 0.16, [Down, Left, Right, Up], 1, 0.35, 7);

    public static readonly IReadOnlyList<ChartStyle> All = [Beginner, Easy, Medium, Hard];

    public bool HasChords => Difficulty == Difficulty.Hard;

    /// <summary>Whether notes between the eighths are wanted. New players hear them as coming early.</summary>
    public bool Syncopates => Difficulty is Difficulty.Medium or Difficulty.Hard;

    /// <summary>The button that joins another in a chord: one for each hand, and neighbours under a thumb on a pad.</summary>
    public static EntityType PartnerOf(EntityType colour) =>
        colour switch { Left => Down, Down => Left, Right => Up, _ => Right };
}
