using MeltySynth;

namespace Quovia.Dev;

/// <summary>An instrument or a drum kit of the General MIDI sound bank, by its program number counted from 0.</summary>
sealed record Sampled(int Program, bool IsKit = false) : Instrument
{
    const string BankPath = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    public static readonly Sampled
        Piano = new(0), ElectricPiano = new(4), Clavinet = new(7), Celesta = new(8), Glockenspiel = new(9), MusicBox = new(10),
        Vibraphone = new(11), Marimba = new(12), Organ = new(17), NylonGuitar = new(24),
        SteelGuitar = new(25), CleanGuitar = new(27), MutedGuitar = new(28), DrivenGuitar = new(29), FingerBass = new(33),
        SlapBass = new(36), Pizzicato = new(45), Harp = new(46), Strings = new(48), Choir = new(52), Horns = new(60),
        Brass = new(61), Flute = new(73), Kalimba = new(108), SteelDrum = new(114);

    public static readonly Sampled
        StudioKit = new(0, IsKit: true), RoomKit = new(8, IsKit: true), PowerKit = new(16, IsKit: true),
        MachineKit = new(25, IsKit: true);

    // Notes can only start between blocks, so a block is kept to a third of a millisecond.
    const int BlockFrames = 16;
    const int KitChannel = 9, ProgramChange = 0xC0;
    const double Gate = 0.92;

    static readonly Lazy<SoundFont> Bank = new(() => new SoundFont(BankPath));

    public override void Play(IReadOnlyList<Tone> tones, Tape tape)
    {
        var settings = new SynthesizerSettings(Tape.Rate) { BlockSize = BlockFrames, EnableReverbAndChorus = false };
        var synthesizer = new Synthesizer(Bank.Value, settings);
        int channel = IsKit ? KitChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, Program, 0);

        // The bank's loudness goes with the square of the velocity, and a velocity of 0 lets a key go.
        var presses = tones.Select(tone => (Time: tone.Start, tone.Pitch, Velocity: (int)(118 * float.Pow(tone.Velocity, 0.7f))));
        var releases = tones.Select(tone => (Time: tone.Start + tone.Seconds * Gate, tone.Pitch, Velocity: 0));
        var keys = new Queue<(double Time, int Pitch, int Velocity)>(
            presses.Concat(IsKit ? [] : releases).OrderBy(key => key.Time));

        float[] left = new float[BlockFrames], right = new float[BlockFrames];
        for (int start = 0; start + BlockFrames <= tape.Frames.Length; start += BlockFrames)
        {
            while (keys.TryPeek(out var key) && Tape.FrameAt(key.Time) < start + BlockFrames)
                synthesizer.NoteOn(channel, key.Pitch, keys.Dequeue().Velocity);

            synthesizer.Render(left, right);
            for (int i = 0; i < BlockFrames; i++)
                tape.Frames[start + i] += new Vector2(left[i], right[i]);
        }
    }
}
