namespace Velquarin.Quovia;

/// <summary>Shows its node only at some of the player's levels.</summary>
public sealed class ActiveOnPlayerLevels : SceneComponent
{
    public bool ActiveOnLevel1 = true, ActiveOnLevel2 = true, ActiveOnLevel3 = true, ActiveOnLevel4 = true;

    public void SetLevel(int i) => Node.IsActive = i switch
    {
        0 => ActiveOnLevel1,
        1 => ActiveOnLevel2,
        2 => ActiveOnLevel3,
        3 => ActiveOnLevel4,
        _ => Node.IsActive,
    };
}
