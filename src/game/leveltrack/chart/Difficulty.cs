/// <summary>Which of a song's charts is played. The save stores the numbers; charts, boards and text ids use the names.</summary>
public enum Difficulty
{
    Easy,
    Medium,
    Hard,
    Beginner,

    /// <summary>A count, not a difficulty.</summary>
    numDifficulties,
}
