namespace Velquarin.Quovia;

/// <summary>Whether the platform is running the game out of sight, which a desktop never does.</summary>
public static class BackgroundExecution
{
    public static bool isInBackgroundExecution => false;
}
