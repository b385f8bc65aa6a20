namespace Velquarin.Quovia;

/// <summary>A part of a level that moves with the song's clock.</summary>
public abstract class UpdateListener : StartListener
{
    public abstract void UpdateGame(double currentTime, float secondsPerBeat);
}
