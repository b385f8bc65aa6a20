using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Velquarin.Modules.ProgressionModules;

/// <summary>The module whose database holds the worlds' ladders.</summary>
public sealed class ProgressionModule : ApplicationModule
{
    public const float RequiredPercent = 0.75f;
    public const int ProgressionPointsPerLevel = 100;

    public Progression currentProgression { get; private set; } = new([]);

    public int lastCutsceneId => currentProgression.GetLastCutsceneId();

    public void Initialize() => currentProgression = new Progression(database.GetAll<ProgressionDefinition>());

    /// <summary>Appends how long a step took, and returns the time at which the next one starts.</summary>
    public static long LogTime(string name, StringBuilder text, Stopwatch stopwatch, long lastMs)
    {
        var now = stopwatch.ElapsedMilliseconds;
        text.Append(CultureInfo.InvariantCulture, $"{now - lastMs}ms\n {name}   ");
        return now;
    }
}
