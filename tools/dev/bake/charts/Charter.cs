namespace Quovia.Dev;

/// <summary>Derives a song's four charts from its arrangement.</summary>
sealed class Charter
{
    const int Lanes = 3;

    // The campaign's first song is this much calmer than its middle, and its last song as much busier.
    const double PaceSpread = 0.14;
    const int CampaignSteps = 9;
    const double FirstRidePace = 0.7;

    // Lanes are changed mostly there and back, and now and then right round the tunnel.
    static readonly int[] TurnDirections = [1, -1, -1, 1, 1, 1, -1, 1, -1, -1];

    readonly Arrangement music;
    readonly SongInfo song;
    readonly ChartStyle style;
    readonly List<Strum> notes = [];
    readonly float clockBeat;
    int lane, turns;

    Charter(Arrangement music, SongInfo song, ChartStyle style)
    {
        (this.music, this.song, this.style) = (music, song, style);
        clockBeat = new MusicDefinition { manualBpm = song.Bpm }.SecondsPerBeat;
    }

    double Pace => song.IsFirstRide ? FirstRidePace : 1 + PaceSpread * (2.0 * (2 * song.World + song.Order) / CampaignSteps - 1);

    public static ModesInTimeContainer Chart(Arrangement music, SongInfo song)
    {
        var chart = new ModesInTimeContainer { EndTime = song.EndTime };
        foreach (var (start, passage) in music.Passages)
            if (chart.ModesInTime.LastOrDefault()?.mode.modeType != passage.Mode)
                chart.ModesInTime.Add(new() { mode = new() { modeType = passage.Mode }, startTime = new(music.TimeOf(start)) });

        foreach (var style in ChartStyle.All)
            chart.StrumPattern.SetStrums(style.Difficulty, new Charter(music, song, style).Write(ChartSection.Of(chart)));
        return chart;
    }

    List<Strum> Write(List<ChartSection> sections)
    {
        foreach (var section in sections)
        {
            lane = section.FirstLane;
            var gestures = music.Passages
                .Where(placed => section.Contains(music.TimeOf(placed.Start)))
                .SelectMany(placed => Gestures(placed.Passage, placed.Start))
                .Where(gesture => section.Admits(music.TimeOf(gesture.Step), song))
                .ToList();

            // A turn that leads to no note would only be a chore.
            while (gestures is [.., { Kind: GestureKind.Turn }])
                gestures.RemoveAt(gestures.Count - 1);
            foreach (var gesture in gestures)
                Place(gesture, section);
        }

        notes.Add(new() { type = StrumType.Strum, time = StrumTime(music.Steps), length = (float)song.SecondsPerBeat * 2 });
        StarSets.Mark(notes, style.StarSetLength, music.TimeOf(PhraseCharter.Steps));
        return notes;
    }

    IEnumerable<Gesture> Gestures(Passage passage, int start) =>
        Enumerable.Range(0, passage.Steps / PhraseCharter.Steps).SelectMany(index =>
        {
            int first = start + index * PhraseCharter.Steps;
            var phrase = new PhraseCharter(music, style, passage, first, index);
            return passage.Mode == ModeType.Freefly
                ? phrase.ChooseRings()
                : phrase.Choose(style.NotesPerSecond * Pace, MayTurn(passage, index, first));
        });

    bool MayTurn(Passage passage, int phrase, int first)
    {
        if (song.IsFirstRide)
            return music.TimeOf(first + PhraseCharter.Steps - 2 * Notation.StepsPerBeat) >= ChartSection.FirstRideTurnTime;

        // The open road is all about changing lanes, so it turns twice as often as the tunnel.
        int every = passage.Mode == ModeType.Bounce ? int.Max(style.PhrasesPerTurn / 2, 1) : style.PhrasesPerTurn;
        return passage.Kind is not (PassageKind.Intro or PassageKind.Build) && phrase % every == 0;
    }

    void Place(Gesture gesture, ChartSection section)
    {
        double time = music.TimeOf(gesture.Step);
        switch (gesture.Kind)
        {
            case GestureKind.Strum or GestureKind.Hold:
                double held = double.Min(music.TimeOf(gesture.HoldEnd), section.LatestHoldEnd) - time;
                bool worthHolding = gesture.Kind == GestureKind.Hold && held >= song.SecondsPerBeat * 0.9;
                notes.Add(new() { type = StrumType.Strum, time = StrumTime(gesture.Step), length = worthHolding ? (float)held : 0 });
                break;
            case GestureKind.Turn:
                int direction = TurnDirections[turns++ % TurnDirections.Length];
                if (section.Mode == ModeType.Bounce && lane + direction is < 0 or >= Lanes)
                    direction = -direction;
                AddPickup(direction < 0 ? EntityType.PickupTurnLeft : EntityType.PickupTurnRight);
                lane = (lane + direction + Lanes) % Lanes;
                break;
            case GestureKind.Ring:
                lane = RingLane(gesture.Step, section);
                AddPickup(EntityType.PickupAir);
                break;
            default:
                AddPickup(gesture.Colour);
                if (gesture.Kind == GestureKind.Chord)
                    AddPickup(ChartStyle.PartnerOf(gesture.Colour));
                break;
        }

        void AddPickup(EntityType type) =>
            notes.Add(new() { type = StrumType.Pickup, time = time, lane = lane, color = (int)type });
    }

    // The game draws its beat lines at whole beats of the song's clock, whose beat is kept in single precision, and a strum
    // takes the place of a beat line only when it lies exactly on it. The two times differ by less than a microsecond.
    double StrumTime(int step) => step % Notation.StepsPerBeat == 0
        ? GeneratorSettings.BeatTime(step / Notation.StepsPerBeat, clockBeat)
        : music.TimeOf(step);

    // A bar's rings share a place, and the places circle first one way and then the other.
    int RingLane(int step, ChartSection section)
    {
        ReadOnlySpan<int> circuit = [0, 1, 2, 0, 2, 1];
        int firstBar = (int)double.Round(section.Start / music.TimeOf(Notation.StepsPerBar));
        return circuit[(step / Notation.StepsPerBar - firstBar) % circuit.Length];
    }
}
