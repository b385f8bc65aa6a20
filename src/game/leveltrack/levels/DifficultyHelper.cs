/*
 * Looks up a difficulty's display name in the session's strings under its lower-cased enum name,
 * such as "difficulty.easy"; numDifficulties gets a fixed text instead.
 */
namespace Velquarin.Quovia;

/// <summary>Names the difficulties for the screens.</summary>
public static class DifficultyHelper
{
    public const Difficulty DEFAULT_DIFFICULTY_SINGELPLAYER = Difficulty.Easy;

    public static string GetLocalizedName(Difficulty difficulty) => difficulty == Difficulty.numDifficulties
        ? "Invalid difficulty"
        : ApplicationSession.current.GetString("difficulty." + difficulty.ToString().ToLowerInvariant());
}
