namespace Quovia.Content;

/// <summary>One song of the soundtrack: what it is called, where it is met, and how long it plays. Beat 0 is at 0 s.</summary>
public sealed record SongInfo(string Id, string Title, int Bpm, int Bars, int World, int Order)
{
    public const string Artist = "Velquarin";

    /// <summary>How long the closing chord rings after the last bar.</summary>
    public const double RingOutSeconds = 4.5;

    const double SecondsAfterEndGate = 2;

    public bool IsFirstRide => Order < 0;

    public double SecondsPerBeat => 60.0 / Bpm;

    /// <summary>The length of the clip in seconds.</summary>
    public double Length => Bars * 4 * SecondsPerBeat + RingOutSeconds;

    /// <summary>The song time at which a run ends.</summary>
    public double EndTime => Length - SecondsAfterEndGate;

    public string ClipPath => $"songs/{Id}.ogg";
    public string PreviewPath => $"songs/{Id}-preview.ogg";
    public string MidiPath => $"songs/{Id}.mid";
    public string ChartPath => $"charts/{Id}.json";
}
