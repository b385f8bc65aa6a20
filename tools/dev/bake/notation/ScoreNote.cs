namespace Quovia.Dev;

/// <summary>The lines of an arrangement, each played by its own instruments.</summary>
enum Staff { Lead, Double, Answer, Bass, Keys, Arpeggio, Pad, Kick, Snare, Hats, Percussion, Toms, Cymbals, Riser }

/// <summary>A note ready to be played. Its step and length count sixteenths from the start; its velocity runs to 1.</summary>
readonly record struct ScoreNote(Staff Staff, int Step, int Length, int Pitch, float Velocity);

/// <summary>The General MIDI keys of the drums we use.</summary>
static class DrumKeys
{
    public const int Kick = 36, Rim = 37, Snare = 38, Clap = 39, ClosedHat = 42, OpenHat = 46, Crash = 49, Ride = 51;
    public const int LowTom = 43, MidTom = 47, HighTom = 50, Tambourine = 54, HighConga = 63, LowConga = 64, Shaker = 70;
}
