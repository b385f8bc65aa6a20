/*
 * Turns any object into text by interpolation, so a null message logs as an empty string, and
 * hands it to the engine's log. The format overloads fill their pattern first, then go through the
 * plain ones.
 */
using System.Globalization;
using EngineLog = Quovia.Engine.Log;

namespace Velquarin.Quovia;

/// <summary>The log, for any object and for patterns with values.</summary>
public static class DebugWrapper
{
    public static void Log(object? message, SceneObject? context = null) => EngineLog.Info($"{message}", context);

    public static void LogFormat(string format, params object?[] args) => Log(Fill(format, args));

    public static void LogFormat(SceneObject context, string format, params object?[] args) => Log(Fill(format, args), context);

    public static void LogWarning(object? message, SceneObject? context = null) => EngineLog.Warning($"{message}", context);

    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));

    public static void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
        LogWarning(Fill(format, args), context);

    /// <summary>
    /// Patterns are parsed even without arguments, so literal braces must be doubled; the invariant
    /// culture keeps 1.5 from becoming 1,5.
    /// </summary>
    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
