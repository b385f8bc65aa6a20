namespace Quovia.Tests;

public sealed class PickupPoolTests
{
    [Theory]
    [InlineData(ModeType.Bounce, ControlType.XBOX, ModeType.Bounce), InlineData(ModeType.List, ControlType.XBOX, ModeType.List)]
    [InlineData(ModeType.Bounce, ControlType.Playstation, ModeType.Bounce)]
    [InlineData(ModeType.Freefly, ControlType.XBOX, ModeType.List)]
    public void A_strum_for_a_pad_without_its_own_template_still_comes_in_its_mode(
        ModeType mode, ControlType pad, ModeType givenMode) => Isolated.OnStage((host, _) =>
    {
        var pool = new PickupPool();
        pool.Setup([Strum(ModeType.List), Strum(ModeType.Bounce)], host.Stage.ActiveScene.Add(Node("Pool")));

        var strum = pool.GetOrCreatePickup(EntityType.PickupStrum, mode, pad)!;

        Assert.Equal(givenMode, strum.mode);
    });

    static Pickup Strum(ModeType mode) =>
        Node("Strum", new Pickup { entityType = EntityType.PickupStrum, mode = mode }).Get<Pickup>()!;
}
