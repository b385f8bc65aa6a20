/*
 * Drives the battle HUD and some of its smaller widgets on a stage whose clock the tests move by
 * hand. The constructor builds the HUD, places it beside a camera, starts the game time and steps
 * one frame. The tests then call a widget, let seconds pass and look at the node tree, where Shown
 * reads off the names of the icons. The score, follower and place tests put their own widget on
 * the same stage.
 */
using Quovia.Content;
using static Velquarin.Quovia.BattleHandler;

namespace Quovia.Tests;

public sealed class BattleHudTests : StageTest
{
    readonly HUDMultiplayer hud = BattleHud.Build().Get<HUDMultiplayer>()!;
    readonly Camera camera;

    public BattleHudTests()
    {
        hud.DistortIcon = null;
        Place(hud.Node);
        camera = Place(new Camera());
        GameTime.Instance.StartGameTime();
        Host.Step();
    }

    /// <summary>
    /// Searches the tree anew at each use, so the same property serves before and after time has
    /// passed.
    /// </summary>
    IEnumerable<string> Shown => hud.Node.GetAllInChildren<HUDIcon>().Select(icon => icon.Name);

    [Fact]
    public void Items_show_one_after_another_and_one_without_a_picture_holds_none_up()
    {
        AfflictionType[] items =
            [AfflictionType.DistortedGlass, AfflictionType.Shield, AfflictionType.AutoPilot, AfflictionType.DrumMachine];
        // DistortedGlass lost its picture in the constructor, so Shield is up at once. By 1.4
        // seconds AutoPilot has taken over, and by 1.7 DrumMachine has.
        Array.ForEach(items, hud.ShowInventoryPickupIcon);
        Assert.Equal(["Shield"], Shown);
        hud.ShowAttackFail();
        hud.ShowAttackUse(new(0.5f, 0.5f, 20), camera);
        Host.RunFor(1.4);
        Assert.Equal(["AutoPilot"], Shown);
        Assert.InRange(hud.Node.GetInChildren<HUDIcon>()!.Node.Position.Z, 18, 20);
        Host.RunFor(0.3);
        Assert.Equal(["DrumMachine"], Shown);
    }

    [Fact]
    public void An_affliction_shows_once_with_its_effect_and_the_others_keep_their_places_when_it_ends()
    {
        // Three hits leave two icons, because the second Shield hit adds none.
        foreach (var hit in (AfflictionType[])[AfflictionType.AutoPilot, AfflictionType.Shield, AfflictionType.Shield])
            hud.ShowAfflictionEffect(1, null, hit, 2, Vector3.One, camera);
        Host.RunFor(3);
        var shield = hud.Node.FindRecursive("ShieldHolder")!;
        Assert.Equal(["Shield", "AutoPilot"], Shown);
        Assert.True(shield.IsActive);

        hud.EndEffectAttack(AfflictionType.Shield, 2);
        Host.RunFor(4);
        Assert.False(shield.IsActive);
        Near.Equal(new(-7, 0, 0), Assert.Single(hud.Node.GetAllInChildren<HUDIcon>()).Node.LocalPosition);
    }

    [Fact]
    public void A_second_flight_of_stolen_points_leaves_the_first_to_burst_and_report_for_it()
    {
        var steal = Place(Node("Steal", new HUDStealScore(), new AnimationMachine())).Get<HUDStealScore>()!;
        var reports = new List<string>();
        steal.Animate(Vector3.Zero, new(8, 0, 0), () => reports.Add("first"));
        Host.RunFor(0.5);
        steal.Animate(Vector3.Zero, new(-8, 0, 0), () => reports.Add("second"));

        // The first flight, begun at 0, is due to report between 1.4 and 1.6 seconds. At 1.6 the
        // second flight is only 1.1 seconds old, so the single report comes at the first one's
        // time but through the second one's callback.
        Host.RunFor(1.1);

        Assert.Equal(["second"], reports);
    }

    [Fact]
    public void Stolen_points_arrive_and_report_once()
    {
        var steal = Place(Node("Steal", new HUDStealScore(), new AnimationMachine())).Get<HUDStealScore>()!;
        int reports = 0;
        steal.Animate(Vector3.Zero, new(8, 0, 0), () => reports++);
        Host.RunFor(0.5);
        Near.Equal(new(2, 0, 0), steal.Node.LocalPosition);
        Host.RunFor(0.9);
        Assert.Equal((8, 0), (steal.Node.LocalPosition.X, reports));
        Host.RunFor(0.2);
        Assert.Equal(1, reports);
        steal.Reset();
        Assert.Equal(1, reports);
    }

    /// <summary>
    /// The numbers fit a 1920 by 1080 screen: the centre of the player's part plus an offset of
    /// (250, -50) that shrinks with the part. Index 1 of 2 gives 1440 + 125 and 540 - 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1210, 490), InlineData(1, 2, 1565, 490), InlineData(0, 4, 605, 785), InlineData(3, 4, 1565, 245)]
    public void A_follower_stands_beside_the_ship_in_its_part_of_the_screen(int index, int players, float x, float y)
    {
        var follower = Place(new HUDFollowPlayer());
        follower.SetCameraAndPlayer(camera, Place(Node("Ship").At(0, 0, 10)), index, players);
        Host.Step();
        Near.Equal(new(x, y, 0), follower.Node.Position, within: 0.01f);
    }

    [Fact]
    public void A_place_gets_its_suffix_and_a_negative_one_hides_the_label()
    {
        Label number = new(), suffix = new();
        var place = Place(Node("Place", new HUDPositionFeedback(), Node("Position", number), Node("Superscript", suffix)));
        // The index counts from zero. Asking for 4 after -1 also shows that a hidden label comes
        // back.
        Assert.Equal(["1ST", "3RD", "", "5RD"], new[] { 0, 2, -1, 4 }.Select(index =>
        {
            place.Get<HUDPositionFeedback>()!.SetPosition(index);
            return number.IsInPlay ? number.Text + suffix.Text : "";
        }));
    }
}
