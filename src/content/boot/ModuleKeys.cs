/*
 * Ties a module's registration to the references to it: BuiltIns puts these keys into
 * ModuleAssetReferences, and Ladders registers its module under one of them.
 */
namespace Quovia.Content;

/// <summary>The catalogue keys of the module records.</summary>
public static class ModuleKeys
{
    public const string FirstRide = "Module - First Boot Journey";
    public const string Menu = "Module - Menu";
    public const string MusicSync = "Module - Music Sync";
    public const string Cutscene = "Module - Cutscene";
    public const string Log = "Module - Log";
    public const string Hud = "Module - HUD";
    public const string Level = "Module - Level";
    public const string Progression = "Module - Progression";
}
