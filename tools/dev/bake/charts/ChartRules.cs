/*
 * Checks a song's charts and returns one line of text for each broken rule, so an empty result
 * means that they passed. Faults cuts the chart into sections, checks their layout once, then
 * checks each difficulty's notes against those sections and the song. The rules are pairs of a
 * condition and a message: Broken keeps the messages whose condition failed, and At adds the time
 * of the note to blame.
 */
namespace Quovia.Dev;

/// <summary>What a chart must keep to, to be playable to the full by a person and by the autopilot.</summary>
static class ChartRules
{
    const double ShortestSection = 8, ShortestGap = 0.15, ShortestHold = 0.15, StickCentring = 0.3;
    /// <summary>
    /// Lanes are numbered 0 to 2. StarSets tries for eight sets and stops when the pickups run out,
    /// so a chart can lack two and still pass.
    /// </summary>
    const int Lanes = 3, FewestStarSets = 6;

    // Times that were rounded on their way through a file still count as keeping a limit that they meet exactly.
    const double Slack = 1e-4;

    /// <summary>
    /// Relies on the numeric order of EntityType: a new member numbered from 0 to PickupUp would
    /// count here, and StarSets would gild it.
    /// </summary>
    public static bool IsLanePickup(Strum note) =>
        note is { type: StrumType.Pickup, color: >= 0 and <= (int)EntityType.PickupUp };

    /// <returns>One line for each rule that the chart breaks.</returns>
    public static IEnumerable<string> Faults(ModesInTimeContainer chart, SongInfo song)
    {
        // This must come first, because the form rules index the first and last sections and would
        // throw on an empty list.
        if (!chart.isValid || chart.ModesInTime.Count == 0)
            return ["a difficulty or the sections are missing"];

        var sections = ChartSection.Of(chart);
        return
        [
            .. FormFaults(chart, sections, song),
            .. from style in ChartStyle.All
               from fault in NoteFaults(chart.StrumPattern.GetStrums(style.Difficulty), sections, song)
               select $"{style.Difficulty}: {fault}",
        ];
    }

    static IEnumerable<string> FormFaults(ModesInTimeContainer chart, List<ChartSection> sections, SongInfo song) => Broken(
        (chart.StartTime == 0 && chart.TransitionIntoSongAt.TotalSeconds == 0 && sections[0].Start == 0,
            "it does not start at 0"),
        (double.Abs(chart.EndTime - song.EndTime) < Slack, "it does not end with its song"),
        (sections.TrueForAll(section => section.End - section.Start >= ShortestSection), "a section is too short"),
        (sections[^1].Mode == ModeType.List, "it does not end in the tunnel"),
        (!sections.Zip(sections.Skip(1)).Any(pair => pair is ({ Mode: ModeType.Bounce }, { Mode: ModeType.Bounce })),
            "Bounce follows Bounce"),
        (song.IsFirstRide || sections.DistinctBy(section => section.Mode).Count() == 3, "a play mode is missing"));

    /// <summary>
    /// Notes are paired in list order, not sorted first, so a list that is out of time order shows
    /// up as a spacing fault.
    /// </summary>
    static IEnumerable<string> NoteFaults(List<Strum> notes, List<ChartSection> sections, SongInfo song) =>
    [
        .. Broken(
            (notes.Exists(note => note is { type: StrumType.Strum, length: 0 }), "it has no strum"),
            (notes.Exists(note => note.length > 0), "it has no hold"),
            (notes.TrueForAll(note => sections.Exists(section => section.Admits(note.time, song))), "a note is too near a gate")),
        .. notes.Zip(notes.Skip(1)).SelectMany(pair => At(pair.Second, SpacingFaults(pair.First, pair.Second, song))),
        .. notes.Where(note => note.length > 0).SelectMany(hold => At(hold, HoldFaults(hold, notes, sections))),
        .. sections.SelectMany(section => SectionFaults(section, notes, song)),
        .. StarFaults(notes, song),
    ];

    static IEnumerable<string> SpacingFaults(Strum before, Strum note, SongInfo song)
    {
        // With the slack, a gap of 0.14995 s still passes as 0.15. A note earlier than the one
        // before it gives a negative gap and fails.
        double gap = note.time - before.time + Slack;
        bool together = note.time == before.time;
        bool pickups = before.type == StrumType.Pickup && note.type == StrumType.Pickup;
        // Two pickups at one time must form a chord, in one lane and two colours. Otherwise the
        // types must differ, so two strums fail.
        bool playableTogether = pickups ? before.lane == note.lane && before.color != note.color : before.type != note.type;
        // The centring rule is for two turns the same way. It adds to the beat rule above 200
        // beats a minute, where a beat is shorter than 0.3 s.
        return Broken(
            (together ? playableTogether : gap >= ShortestGap, "notes are out of order or too close"),
            (TurnOf(before) == 0 || gap >= song.SecondsPerBeat, "a note comes within a beat of a turn"),
            (TurnOf(before) == 0 || TurnOf(note) != TurnOf(before) || gap >= StickCentring, "the stick has no time to centre"),
            (TurnOf(note) == 0 || !song.IsFirstRide || note.time >= ChartSection.FirstRideTurnTime, "a turn comes too early"));
    }

    static IEnumerable<string> HoldFaults(Strum hold, List<Strum> notes, List<ChartSection> sections)
    {
        double end = hold.time + hold.length;
        // A hold that starts in a section ending at 30 s must be over by 29 s. Pickups may fall
        // under it, but no strum may, up to the very moment of release.
        return Broken(
            (hold.length >= ShortestHold, "a hold is too short"),
            (sections.Exists(section => section.Contains(hold.time) && end <= section.LatestHoldEnd + Slack),
                "a hold ends too late"),
            (!notes.Exists(note => note.type == StrumType.Strum && note.time > hold.time && note.time <= end),
                "a hold hides a strum"));
    }

    static IEnumerable<string> SectionFaults(ChartSection section, List<Strum> notes, SongInfo song)
    {
        var inside = notes.FindAll(note => section.Contains(note.time));
        var pickups = inside.FindAll(note => note.type == StrumType.Pickup);
        // Turns count among a road's pickups, so they need a beat of room too. A chord fails
        // there, as its two pickups are 0 s apart.
        return section.Mode switch
        {
            ModeType.Freefly => Broken((inside.TrueForAll(IsRing), "a flight holds more than rings")),
            ModeType.Bounce => LaneFaults(section, pickups).Concat(Broken(
                (pickups.Count > 0, "a road has no pickup"),
                (notes.Exists(note => note.type == StrumType.Pickup && note.time > section.End), "no pickup follows a road"),
                (pickups.Zip(pickups.Skip(1)).All(pair => pair.Second.time - pair.First.time + Slack >= song.SecondsPerBeat),
                    "two jumps are less than a beat apart"))),
            _ => LaneFaults(section, pickups),
        };
    }

    /// <summary>
    /// Replays the turns from the section's first lane, and expects each pickup, a turn included,
    /// in the lane reached before it. It stops at the first pickup at fault, since one lost lane
    /// would throw off those that follow.
    /// </summary>
    static IEnumerable<string> LaneFaults(ChartSection section, List<Strum> pickups)
    {
        int lane = section.FirstLane;
        foreach (var pickup in pickups)
        {
            int next = lane + TurnOf(pickup);
            var faults = Broken(
                (IsLanePickup(pickup) || TurnOf(pickup) != 0, "a pickup does not belong in this mode"),
                (pickup.lane == lane, "the lane changes without a turn"),
                (section.Mode == ModeType.List || next is >= 0 and < Lanes, "a turn leads off the road"));
            if (faults.Any())
                return At(pickup, faults);
            // Adding Lanes avoids a negative remainder: left from lane 0 gives (-1 + 3) % 3 = 2.
            // On the road, the rule above has already caught such a turn.
            lane = (next + Lanes) % Lanes;
        }

        return [];
    }

    static IEnumerable<string> StarFaults(List<Strum> notes, SongInfo song)
    {
        var stars = notes.FindAll(note => note.starData.SetID > 0);
        var sets = stars.GroupBy(note => note.starData.SetID).ToList();
        // Grouping orders the sets by first appearance, so joining them restores the stars' order
        // unless a set resumes after another began: IDs 1, 1, 2, 1 regroup as 1, 1, 1, 2. Ordinary
        // notes between stars do not matter.
        return Broken(
            (song.IsFirstRide || sets.Count >= FewestStarSets, "it has too few star sets"),
            (stars.TrueForAll(IsLanePickup), "a star is no lane pickup"),
            (sets.SelectMany(set => set).SequenceEqual(stars), "star sets interleave"),
            (sets.TrueForAll(set => set.Where(star => star.starData.IsLastInSet).SequenceEqual([set.Last()])),
                "a star set does not mark its last note"));
    }

    static bool IsRing(Strum note) =>
        note is { type: StrumType.Pickup, color: (int)EntityType.PickupAir, lane: >= 0 and < Lanes };

    static int TurnOf(Strum note) => (note.type, (EntityType)note.color) switch
    {
        (StrumType.Pickup, EntityType.PickupTurnLeft) => -1,
        (StrumType.Pickup, EntityType.PickupTurnRight) => 1,
        _ => 0,
    };

    /// <summary>
    /// The conditions are worked out before the call, so a broken rule does not keep the later ones
    /// from being evaluated.
    /// </summary>
    static IEnumerable<string> Broken(params (bool Kept, string Fault)[] rules) =>
        rules.Where(rule => !rule.Kept).Select(rule => rule.Fault);

    static IEnumerable<string> At(Strum note, IEnumerable<string> faults) =>
        faults.Select(fault => FormattableString.Invariant($"{fault} at {note.time:0.00} s"));
}
