namespace Velquarin.Quovia;

/// <summary>The headings of the song packages that come after the campaign.</summary>
public static class DLC
{
    public static string GetStringId(SongPackage package) => package switch
    {
        SongPackage.DLC_1 => "menu.dlc.kelvar.head",
        SongPackage.DLC_2 => "menu.dlc.cindral.head",
        SongPackage.Secret_Levels_Switch => "menu.secret.levels.switch",
        SongPackage.DLC_3 => "menu.dlc.brevanto.head",
        _ => "menu.dlc",
    };
}
