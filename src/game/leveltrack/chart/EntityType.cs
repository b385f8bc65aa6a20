/// <summary>The kinds of thing on the track. The numbers are stored in charts, and their ranges group the kinds.</summary>
public enum EntityType
{
    PickupLeft = 0,
    PickupRight = 1,
    PickupDown = 2,
    PickupUp = 3,
    PickupTurnLeft = 4,
    PickupTurnRight = 5,
    PickupAir = 10,
    PickupJump = 30,
    PickupStrum = 50,
    PickupStrumHold = 51,
    PickupStrumHoldFiller = 52,
    PickupStrumEnd = 53,
    Beatline = 61,
    Hole = 62,
}
