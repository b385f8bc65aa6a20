using Quovia.Dev;

namespace Quovia.Tests;

/// <summary>Charts of a few notes, and rides through them.</summary>
static class SmallCharts
{
    public static Strum Note(double time, EntityType kind = EntityType.PickupLeft, int lane = 0) =>
        new() { time = time, type = StrumType.Pickup, color = (int)kind, lane = lane };

    public static Strum Hold(double time, float length) => new() { time = time, type = StrumType.Strum, length = length };

    /// <summary>The same notes at every difficulty, all in the tunnel unless other sections are given.</summary>
    public static ModesInTimeContainer Chart(double end, Strum[] notes, params (double Start, ModeType Mode)[] sections)
    {
        var chart = new ModesInTimeContainer
        {
            EndTime = end,
            ModesInTime = [.. sections.DefaultIfEmpty((Start: 0, Mode: ModeType.List))
                .Select(section => new ModeInTime { mode = new() { modeType = section.Mode }, startTime = new(section.Start) })],
        };
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            chart.StrumPattern.SetStrums(difficulty, [.. notes]);
        return chart;
    }

    /// <summary>Boots the game, and gives the first level with this chart in place of its own.</summary>
    public static LevelDefinition BootWith(this HeadlessHost host, ModesInTimeContainer chart)
    {
        host.BootForRides();
        return Ride.Levels[0].Tuned(level => level.Modes = chart);
    }
}
