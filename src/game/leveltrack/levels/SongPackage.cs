/// <summary>The group of content that a level belongs to, in the order in which the song list shows them.</summary>
public enum SongPackage
{
    Tutorial = -3,
    Development = -2,
    Campaign = -1,
    Extra = 0,
    DLC_1 = 1,
    DLC_2 = 2,
    Secret_Levels_Switch = 3,
    DLC_3 = 4,
}
