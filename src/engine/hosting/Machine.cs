namespace Quovia.Engine;

/// <summary>
/// All that the engine knows of the computer, as narrow interfaces; each area of the engine declares its own beside its code.
/// What a host does not set stays headless.
/// </summary>
[SharedByCopies]
public sealed partial class Machine
{
    public static Machine Current => Stage.Current.Machine;

    /// <summary>This user's own folder, for saves, settings and the log.</summary>
    public required string DataFolder { get; init; }

    public IRealClock Clock { get; init; } = new HandClock();

    /// <summary>The full path of one of the read-only files that ship with the program.</summary>
    public static string AssetPath(params ReadOnlySpan<string> parts) =>
        Path.Combine([AppContext.BaseDirectory, "assets", .. parts]);
}
