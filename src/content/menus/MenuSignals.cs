namespace Quovia.Content;

/// <summary>The signals that the menus' buttons raise, by the names under which the states listen for them.</summary>
static class MenuSignals
{
    public const string Play = "SignalSelectSingleplayer";
    public const string Options = "SignalSelectOptions";
    public const string Quit = "SignalQuit";
    public const string PauseOptions = "SignalOptions";

    public static IEnumerable<SignalObject> All() =>
        new[] { Play, Options, Quit, PauseOptions }.Select(name => new SignalObject { Name = name });

    public static SignalObject Signal(this PRDatabase records, string name) => records.GetFirstAttribute<SignalObject>(name)!;
}
