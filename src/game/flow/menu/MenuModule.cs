namespace Velquarin.Modules.MenuModules;

/// <summary>The menu's scene, with its signals, input hints and badges.</summary>
public sealed class MenuModule : ApplicationModule
{
    public InputIndicatorItemDefinition? GetInputIndicator(string name) =>
        database.GetFirstAttribute<InputIndicatorItemDefinition>(name);

    /// <summary>In the order asked for; a name without a record is skipped.</summary>
    public List<InputIndicatorItemDefinition> GetInputIndicators(params string[] names) =>
        [.. names.Select(GetInputIndicator).OfType<InputIndicatorItemDefinition>()];
}
