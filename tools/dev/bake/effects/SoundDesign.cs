namespace Quovia.Dev;

/// <summary>The steps by which a sound effect is layered up on a tape.</summary>
static class SoundDesign
{
    const double LoopBlendSeconds = 0.25;

    extension(Tape tape)
    {
        /// <summary>Plays named notes, such as "D5 F#5 A5", one after another or (with no spacing) as a chord.</summary>
        public Tape Notes(Instrument instrument, string names, double spacing = 0, double held = 0.3, float gain = 1)
        {
            var take = new Tape(tape.Seconds);
            var tones = Notation.Words(names).Select((name, i) => new Tone(i * spacing, held, Notation.Pitch(name), 1));
            instrument.Play([.. tones], take);
            return tape.Add(take, gain / take.Peak);
        }

        public Tape Air(float fromHertz, float toHertz, double seconds, float gain = 1, float attack = 0.0005f) =>
            tape.Notes(new Whoosh(fromHertz, toHertz, Breath: 1, attack), "A4", held: seconds, gain: gain);

        public Tape Glide(float fromHertz, float toHertz, double seconds, float gain = 1) =>
            tape.Notes(new Whoosh(fromHertz, toHertz, Breath: 0), "A4", held: seconds, gain: gain);

        public Tape InHall(float amount) => tape.Add(Ambience.Hall(tape, tape.Seconds), amount);

        /// <summary>Fades the sound out and sets its peak, in decibels.</summary>
        public Tape At(double peak) => tape.FadeOut(tape.Seconds / 4).Scale(Tape.Gain(peak) / tape.Peak);

        /// <summary>A steady wind that loops, trembling a whole number of times.</summary>
        public Tape Wind(float hertz, float q, int trembles, double peak)
        {
            var random = new Random(trembles);
            var wind = new Tape(tape.Seconds + LoopBlendSeconds);
            for (int i = 0; i < wind.Frames.Length; i++)
            {
                float tremble = 1 + 0.3f * float.SinPi(2f * trembles * i / tape.Frames.Length);
                wind.Frames[i] = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * tremble;
            }

            wind.Through(Biquad.BandPass(hertz, q)).Through(Biquad.LowPass(2 * hertz));
            return tape.Add(wind.Loop(LoopBlendSeconds, tape.Seconds, LoopBlendSeconds), Tape.Gain(peak) / wind.Peak);
        }
    }
}
