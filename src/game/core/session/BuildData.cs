/// <summary>The built-in record that describes this build.</summary>
public sealed class BuildData : AssetRecord
{
    public string buildDate = "";
    public string brandType = "";
    public string nameInVersionString = "";
    public int AgeRestriction;

    /// <summary>
    /// Looked up by the type's name, so renaming the class changes the key.
    /// </summary>
    public static BuildData Instance => AssetCatalog.Current.BuiltIn<BuildData>(nameof(BuildData))!;

    public string GetVersionString() => $"{nameInVersionString}.{typeof(BuildData).Assembly.GetName().Version?.ToString(3)}";
}
