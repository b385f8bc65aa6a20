namespace Velquarin.Quovia;

/// <summary>How far into the song each kind of thing has been generated, and how far this frame takes it.</summary>
public struct GenerationTimeData
{
    public double lastGeneratedBeatline, lastGeneratedPickup, lastGeneratedHole;
    public double currentGeneratedBeatline, currentGeneratedPickup, currentGeneratedHole;

    public bool tmpIsClamped;

    public void Reset() => this = default;

    public void MoveGenerationForward(double now, GeneratorSpawnSettings settings)
    {
        currentGeneratedBeatline = Math.Max(lastGeneratedBeatline, now + settings.generateAheadBeatline);
        currentGeneratedPickup = Math.Max(lastGeneratedPickup, now + settings.generateAheadPickup);
        currentGeneratedHole = Math.Max(lastGeneratedHole, now + settings.generateAheadHole);
    }

    /// <summary>Returns whether all three had gone past the time.</summary>
    public bool ClampCurrentGeneratedTo(double time)
    {
        tmpIsClamped = currentGeneratedBeatline > time && currentGeneratedPickup > time && currentGeneratedHole > time;
        currentGeneratedBeatline = Math.Min(currentGeneratedBeatline, time);
        currentGeneratedPickup = Math.Min(currentGeneratedPickup, time);
        currentGeneratedHole = Math.Min(currentGeneratedHole, time);
        return tmpIsClamped;
    }

    public void CompleteGeneration() =>
        (lastGeneratedBeatline, lastGeneratedPickup, lastGeneratedHole) =
            (currentGeneratedBeatline, currentGeneratedPickup, currentGeneratedHole);
}
