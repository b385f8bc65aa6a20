namespace Quovia.Dev;

/// <summary>Gilds runs of pickups, spread evenly through a chart, so that the boost can be earned again and again.</summary>
static class StarSets
{
    const int Count = 8;

    public static void Mark(List<Strum> notes, int length, double phraseSeconds)
    {
        var pickups = notes.Index().Where(entry => ChartRules.IsLanePickup(entry.Item)).Select(entry => entry.Index).ToList();
        int next = 0;
        for (int set = 1; set <= Count; set++)
        {
            int first = int.Max(next, (set - 1) * pickups.Count / Count);
            while (first > 0 && first < pickups.Count && PhraseOf(first) == PhraseOf(first - 1))
                first++;

            // The last star must stand alone: of two struck together, either could be judged first.
            int last = first + length - 1;
            while (last < pickups.Count && pickups.Count(other => notes[other].time == notes[pickups[last]].time) > 1)
                last++;
            if (last >= pickups.Count)
                return;

            for (next = first; next <= last; next++)
                notes[pickups[next]] = notes[pickups[next]] with { starData = new(set, next == last) };
        }

        int PhraseOf(int pickup) => (int)(notes[pickups[pickup]].time / phraseSeconds + 0.001);
    }
}
