namespace Quovia.Dev;

/// <summary>One note as an instrument hears of it, in seconds.</summary>
readonly record struct Tone(double Start, double Seconds, int Pitch, float Velocity);

/// <summary>Anything that turns notes into sound.</summary>
abstract record Instrument
{
    /// <summary>Adds the notes, given in time order, to what is on the tape.</summary>
    public abstract void Play(IReadOnlyList<Tone> tones, Tape tape);
}
