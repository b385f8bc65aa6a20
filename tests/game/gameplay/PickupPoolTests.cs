/*
 * Checks how a pool of pickups is filled from templates, which template answers a request, and how
 * its counts are logged, plus how a hold pickup switches its level effects. The pool tests make
 * their own templates, hand them to Setup together with a parent node, and only then ask for a
 * pickup. Each test runs in its own stage through Isolated.OnStage, so nothing spawned or logged
 * carries over.
 */
namespace Quovia.Tests;

public sealed class PickupPoolTests
{
    /// <summary>
    /// No template is made for a particular pad, so the mode decides. Freefly has no template here
    /// and gets the List strum, which is also the first one handed to Setup.
    /// </summary>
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

    /// <summary>
    /// The share is spread over the three Hole templates, with Other left out: 0.34 * 3 = 1.02
    /// picks index 1 and 0.999 * 3 = 2.997 picks index 2. A share of 1 would land on index 3, past
    /// the end, and has to give the last one.
    /// </summary>
    [Theory]
    [InlineData(0f, "First"), InlineData(0.34f, "Second"), InlineData(0.999f, "Third"), InlineData(1f, "Third")]
    public void A_share_of_a_types_templates_picks_among_them_in_the_order_given(float share, string chosen) =>
        Isolated.OnStage((host, _) =>
        {
            var pool = new PickupPool();
            pool.Setup(
                [Template("First", EntityType.Hole), Template("Other", EntityType.PickupLeft),
                    Template("Second", EntityType.Hole), Template("Third", EntityType.Hole)],
                host.Stage.ActiveScene.Add(Node("Pool")));

            Assert.Equal(chosen, pool.GetOrCreatePickup(EntityType.Hole, share)!.Name);
        });

    /// <summary>
    /// Without the effects flag both icons stay as they were made, whatever the level.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, false), InlineData(true, 2, false, true), InlineData(false, 2, true, true)]
    public void A_hold_without_a_look_switches_its_effects_by_player_level_only_when_it_has_them(
        bool hasEffects, int level, bool baseShown, bool twoPlusShown) => Isolated.OnStage((host, _) =>
    {
        var (lower, upper) = (new WorldIcon(), new WorldIcon());
        var hold = new Pickup
        {
            entityType = EntityType.PickupStrumHold,
            hasStrumHoldLevelEffects = hasEffects,
            strumHoldLevelEffectBase = new LevelEffectHolder { renderers = [lower] },
            strumHoldLevelEffectTwoPlus = new LevelEffectHolder { renderers = [upper] },
        };
        host.Stage.ActiveScene.Add(Node("Hold", hold,
            Node("Base", hold.strumHoldLevelEffectBase, lower), Node("TwoPlus", hold.strumHoldLevelEffectTwoPlus, upper)));

        hold.UpdateLevel(level);

        Assert.Equal((baseShown, twoPlusShown), (lower.Enabled, upper.Enabled));
    });

    [Fact]
    public void Counts_kept_are_written_as_one_entry_and_a_new_level_starts_without_them() => Isolated.OnStage((host, log) =>
    {
        var pool = new PickupPool();
        (pool.bookkeeping["Hole"], pool.bookkeeping["Beatline"]) = (2, 10);

        pool.DumpBookkeeping();
        pool.Setup([Template("Hole", EntityType.Hole)], host.Stage.ActiveScene.Add(Node("Pool")));
        pool.DumpBookkeeping();

        // Setup clears the counts, so the second dump writes an entry with empty text. Only the
        // last two entries are compared, since booting the stage may log others before them.
        Assert.Equal(["Hole count: 2\nBeatline count: 10\n", ""], log.Entries.TakeLast(2).Select(entry => entry.Text));
    });

    static Pickup Template(string name, EntityType type) => Node(name, new Pickup { entityType = type }).Get<Pickup>()!;

    static Pickup Strum(ModeType mode) =>
        Node("Strum", new Pickup { entityType = EntityType.PickupStrum, mode = mode }).Get<Pickup>()!;
}
