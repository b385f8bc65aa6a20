namespace Quovia.Dev;

/// <summary>Records an arrangement channel by channel, mixes it and masters it.</summary>
static class MixingDesk
{
    public const double SongLoudness = -14;

    // Encoding adds peaks of its own, so the master stays well under the -1 dB that the finished file must keep.
    const double CeilingDecibels = -2.6;
    const double StemCrestDecibels = 17;
    const double HallSeconds = 2.4;
    const double EchoBeats = 0.75;
    const double DuckBeats = 0.6;
    const double DuckAttackSeconds = 0.004;
    const double ClosingFadeSeconds = 2;

    public static Tape Record(Arrangement music, double seconds, double loudness = SongLoudness) =>
        Master(Mix(music, seconds).FadeOut(ClosingFadeSeconds), loudness);

    /// <summary>Records a piece that repeats: whatever rings past its last bar is heard over its first.</summary>
    public static Tape RecordLoop(Arrangement music, double loudness)
    {
        double seconds = music.TimeOf(music.Steps), tail = 2 * HallSeconds;
        var mix = Mix(music, seconds + tail);
        var loop = new Tape(seconds).Add(mix).Add(new Tape(mix.From(seconds, tail).ToArray()));
        return Master(loop, loudness);
    }

    static Tape Mix(Arrangement music, double seconds)
    {
        Tape mix = new(seconds), hall = new(seconds), echo = new(seconds), stem = new(seconds);
        float[] kicks = KickShadow(music, mix.Frames.Length);
        foreach (var channel in music.Score.Band)
        {
            if (!Take(music, channel, stem))
                continue;

            Duck(stem, kicks, channel.Duck, Tape.Pan(channel.Pan));
            stem.Scale(Tape.Gain(channel.Loudness - Loudness.Of(stem))).Limit(Tape.Gain(channel.Loudness + StemCrestDecibels));
            mix.Add(stem);
            hall.Add(stem, channel.Hall);
            echo.Add(stem, channel.Echo);
        }

        var echoes = Ambience.Echo(echo, EchoBeats * music.SecondsPerBeat);
        var room = Ambience.Hall(hall.Add(echoes, 0.4f), HallSeconds).Add(echoes);
        Duck(room, kicks, 0.4f, Vector2.One);
        return mix.Add(room).Through(Biquad.Bell(320, -1.5f)).Through(Biquad.LowPass(17_500));
    }

    static bool Take(Arrangement music, MixChannel channel, Tape stem)
    {
        List<Tone> tones =
        [
            .. from note in music.Notes
               where note.Staff == channel.Staff
               let start = music.TimeOf(note.Step)
               let pitch = note.Pitch + channel.Octave * Notation.Octave
               select new Tone(start, music.TimeOf(note.Step + note.Length) - start, pitch, note.Velocity),
        ];
        if (tones.Count == 0)
            return false;

        Array.Clear(stem.Frames);
        channel.Instrument.Play(tones, stem);
        stem.Through(Biquad.HighPass(channel.LowCut)).Through(Biquad.HighShelf(4500, channel.Air));
        return true;
    }

    static Tape Master(Tape mix, double loudness)
    {
        // Limiting takes a little loudness away, which the second round gives back.
        for (int round = 0; round < 2; round++)
            mix.Scale(Tape.Gain(loudness - Loudness.Of(mix))).Limit(Tape.Gain(CeilingDecibels));
        return mix;
    }

    /// <summary>For each frame, how far a kick pushes the rest aside: 1 as it lands, easing back to 0.</summary>
    static float[] KickShadow(Arrangement music, int frames)
    {
        float[] shadow = new float[frames];
        int attack = Tape.FrameAt(DuckAttackSeconds), release = Tape.FrameAt(DuckBeats * music.SecondsPerBeat);
        foreach (var kick in music.Notes.Where(note => note.Staff == Staff.Kick))
        {
            int at = Tape.FrameAt(music.TimeOf(kick.Step));
            for (int i = int.Max(-attack, -at); i < release && at + i < frames; i++)
            {
                float depth = 0.5f + 0.5f * float.CosPi((float)i / (i < 0 ? attack : release));
                shadow[at + i] = float.Max(shadow[at + i], depth * kick.Velocity);
            }
        }

        return shadow;
    }

    static void Duck(Tape tape, float[] kicks, float depth, Vector2 pan)
    {
        for (int i = 0; i < kicks.Length; i++)
            tape.Frames[i] *= pan * (1 - depth * kicks[i]);
    }
}
