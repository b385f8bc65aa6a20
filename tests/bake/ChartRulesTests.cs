/*
 * Checks that ChartRules finds nothing wrong with a freshly made chart, and names the right fault
 * once the chart has been spoiled. Spoilers maps words of the expected message to an edit of the
 * strums, and its keys double as the test cases. A case charts the campaign's first song, asserts
 * that it is sound, applies one edit to the Medium strums, and looks for the key among the faults.
 * The small helpers at the end make the edits.
 */
using Quovia.Content;
using Quovia.Dev;

namespace Quovia.Tests;

public class ChartRulesTests
{
    static readonly SongInfo Song = Soundtrack.Campaign[0];

    // Each way of spoiling a sound chart, under the words with which it must be refused.
    static readonly Dictionary<string, Action<List<Strum>, List<ChartSection>>> Spoilers = new()
    {
        ["too close"] = (notes, _) => Add(notes, notes[5] with { time = notes[5].time + 0.14 }),
        ["too near a gate"] = (notes, sections) => Add(notes, new() { time = sections[1].Start - 0.9 }),
        ["within a beat of a turn"] = (notes, _) => Add(notes, new() { time = notes.Find(IsTurn).time + 0.3 }),
        ["without a turn"] = (notes, _) => notes.RemoveAt(notes.FindIndex(IsTurn)),
        ["off the road"] = (notes, sections) => notes.InsertRange(
            notes.FindIndex(note => sections[1].Contains(note.time)),
            [LeftTurn(sections[1].Start, lane: 1), LeftTurn(sections[1].Start + 1, lane: 0)]),
        ["less than a beat apart"] = (notes, sections) =>
            Add(notes, LeftTurn(notes.Find(note => sections[1].Contains(note.time)).time + 0.3, lane: 1)),
        ["more than rings"] = (notes, sections) => Add(notes, new() { time = sections[2].Start + 2.05 }),
        ["hides a strum"] = (notes, _) => Add(notes, new() { time = notes.Find(note => note.length > 0).time + 0.3 }),
        ["ends too late"] = (notes, _) => notes[^1] = notes[^1] with { length = 2 },
        ["interleave"] = (notes, _) =>
            Change(notes, note => note.starData.SetID == 3, star => star with { starData = new(1, false) }),
        ["mark its last note"] = (notes, _) =>
            Change(notes, note => note.starData.IsLastInSet, star => star with { starData = new(star.starData.SetID, false) }),
    };

    /// <summary>
    /// A new entry in Spoilers becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    [Theory, MemberData(nameof(Faults))]
    public void A_spoiled_chart_is_refused(string fault)
    {
        // The edits change the chart in place, so a case makes its own.
        var chart = Charter.Chart(new Arrangement(Songbook.ScoreOf(Song), Song.Bpm), Song);
        // Without this, a fault that the chart had from the start could pass for the spoiler's
        // work.
        Assert.Empty(ChartRules.Faults(chart, Song));

        // The edit must reach the chart itself, so this relies on GetStrums handing out the list
        // that ChartRules reads.
        Spoilers[fault](chart.StrumPattern.GetStrums(Difficulty.Medium), ChartSection.Of(chart));

        // One edit may break several rules, so other faults beside the expected one are accepted.
        Assert.Contains(ChartRules.Faults(chart, Song), found => found.Contains(fault, StringComparison.Ordinal));
    }

    static bool IsTurn(Strum note) => (EntityType)note.color is EntityType.PickupTurnLeft or EntityType.PickupTurnRight;

    static Strum LeftTurn(double time, int lane) =>
        new() { type = StrumType.Pickup, color = (int)EntityType.PickupTurnLeft, time = time, lane = lane };

    /// <summary>
    /// Keeps the list in order of time by inserting before the first later note. A note at or after
    /// the last one's time finds no such place, and Insert throws on the index -1.
    /// </summary>
    static void Add(List<Strum> notes, Strum note) => notes.Insert(notes.FindIndex(later => later.time > note.time), note);

    /// <summary>
    /// Alters the first match only, which is enough to set one star at odds with the rest of its
    /// set. With no match the index is -1 and the lookup throws.
    /// </summary>
    static void Change(List<Strum> notes, Predicate<Strum> which, Func<Strum, Strum> change)
    {
        int first = notes.FindIndex(which);
        notes[first] = change(notes[first]);
    }
}
