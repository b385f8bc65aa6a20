/*
 * Checks how input icons and control signs are chosen for a family of devices, and how the
 * interface that shows them follows. The constructor registers a collection of two icon maps as a
 * built-in asset, and the tests reach it through ControllerIconMapCollection.Instance, which also
 * supplies the error sprite. Lookups take the first map that shares a family and then its entry
 * for the id. The last two tests leave the maps' order aside and cover the delay before a change
 * of family shows and the refilling and clicking of a hint bar.
 */
namespace Quovia.Tests;

public class InputIconTests : StageTest
{
    /// <summary>
    /// The families are flags, so this value stands for both and fits a request for either one.
    /// </summary>
    const ControlType KeyboardOrPad = ControlType.Keyboard | ControlType.Playstation;

    readonly Sprite error = Named("error");

    /// <summary>
    /// Registers a factory under the collection's type name before any test runs, so each test can
    /// decide for itself when the collection is first reached.
    /// </summary>
    public InputIconTests() =>
        AssetCatalog.Current.RegisterBuiltIn(nameof(ControllerIconMapCollection), () => new ControllerIconMapCollection
        {
            ErrorSprite = error,
            controllerMapsArray =
        [
            new()
            {
                // The second "jump" is reported and passed over, and "duck" has no pickup sprite,
                // so asking for that gives the error sprite and not its ordinary one.
                Name = "First",
                controlType = KeyboardOrPad,
                inputIconArray =
                [
                    new("", "jump", Named("screen"), Named("pickup")), new("", "jump", Named("duplicate")),
                    new("", "duck", Named("duck")), new("", "", Named("nameless")),
                ],
            },
            new() { controlType = ControlType.Playstation, inputIconArray = [new("", "jump", Named("second map"))] },
        ],
        });

    [Fact]
    public void The_first_map_and_entry_that_fit_win_and_anything_missing_is_the_error_sprite()
    {
        (ControlType Family, string Id, bool ForPickup, string Expected)[] cases =
        [
            (ControlType.Playstation, "jump", false, "screen"), (ControlType.Keyboard, "jump", true, "pickup"),
            (ControlType.Keyboard, "duck", true, "error"), (ControlType.Keyboard, "Jump", false, "error"),
            (ControlType.Keyboard, "", false, "error"), (ControlType.XBOX, "jump", false, "error"),
            (ControlType.None, "jump", false, "error"),
        ];
        // Playstation fits both maps, yet "jump" comes from the first. Ids are matched by case, so
        // "Jump" finds nothing, and None shares no family with either map.
        Assert.All(cases, c =>
            Assert.Equal(c.Expected, ControllerIconMapCollection.Instance.GetIcon(c.Family, c.Id, c.ForPickup)!.Name));
        Assert.Equal("Duplicate key found jump in First", Assert.Single(Logged.Problems).Text);

        var other = new ControllerIconMapCollection { ErrorSprite = Named("other error") };
        // This collection has an error sprite of its own, but a miss hands back the one from the
        // registered collection.
        Assert.Equal("error", other.GetIcon(ControlType.XBOX, "jump", forPickup: false)!.Name);
    }

    [Fact]
    public void A_map_without_its_list_when_loaded_builds_its_tables_at_its_first_lookup()
    {
        var late = new ControllerIconMap { controlType = ControlType.Stadia, inputIconArray = null! };
        AssetCatalog.Current.BuiltIn<ControllerIconMapCollection>(nameof(ControllerIconMapCollection))!
            .controllerMapsArray.Add(late);
        // Reaching the collection while one map has no list must not fail. The list is supplied
        // only afterwards, so the next lookup has to build that map's tables then.
        Assert.Equal("error", ControllerIconMapCollection.Instance.GetIcon(ControlType.None, "", forPickup: false)!.Name);

        late.inputIconArray = [new("", "jump", Named("late"))];
        Assert.Equal("late", ControllerIconMapCollection.Instance.GetIcon(ControlType.Stadia, "jump", forPickup: false)!.Name);
    }

    [Fact]
    public void The_maps_report_their_duplicate_keys_once_as_soon_as_the_collection_is_first_reached()
    {
        // None fits no map, so the report cannot come from a search of the first map; it comes
        // from reaching the collection.
        ControllerIconMapCollection.Instance.GetIcon(ControlType.None, "", forPickup: false);
        Assert.Equal("Duplicate key found jump in First", Assert.Single(Logged.Problems).Text);

        ControllerIconMapCollection.Instance.GetIcon(ControlType.Keyboard, "jump", forPickup: false);
        Assert.Single(Logged.Problems);
    }

    [Fact]
    public void Suppliers_match_any_shared_family_and_fall_back_to_the_first_language()
    {
        var sprite = Named("sign");
        ControlTypeSpriteSupplier[] suppliers =
        [
            new ControlTypeSpriteCollection { Sprites = [new(KeyboardOrPad, sprite)] },
            new LocalizedSpriteCollectionHandler
            {
                collectionsArray = [new() { controlType = KeyboardOrPad, Sprites = [new(Globalizer.Language.Polish, sprite)] }],
            },
        ];
        foreach (var supplier in suppliers)
        {
            // The tuple is filled from left to right, so found already holds the sprite of this
            // call when it is read. A miss returns false but still hands over the error sprite.
            Assert.Equal((true, sprite), (supplier.TryGetSprite(ControlType.Keyboard, out var found), found));
            Assert.Equal((false, error), (supplier.TryGetSprite(ControlType.Stadia, out found), found));
        }
        // The icon collection is stricter than the suppliers: an entry for both families does not
        // answer a request for the keyboard alone.
        Assert.False(
            new ControlTypeIconCollection { list = [new(KeyboardOrPad, sprite)] }.TryGetIcon(ControlType.Keyboard, out _));
    }

    [Fact]
    public void A_change_of_family_shows_only_after_twenty_frames()
    {
        var target = Place(Node("Target"));
        var visible = Place(new UIVisibleByControlType { Target = target, controlType = ControlType.XBOX });
        // No frame of the host is stepped here; each unforced call to Follow counts as one. The
        // target is still off before the twentieth call and on after it.
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.False(target.IsActive);
            visible.Follow(ControlType.XBOX, force: false);
        }
        Assert.True(target.IsActive);
    }

    [Fact]
    public void A_hint_bar_holds_its_last_items_and_takes_a_click_at_most_once_a_tenth_of_a_second()
    {
        var item = new InputIndicatorItem
        {
            centerButton = new(),
            rightButton = new(),
            centerImage = new(),
            rightImage = new(),
            underlineImage = new(),
            labelText = new(),
        };
        // Gives the item and its parts nodes to live on, so the bar can copy the whole tree as its
        // blueprint.
        Node("Hint", item, item.centerButton, Node("Control", item.centerImage), Node("Right", item.rightImage, item.rightButton),
            Node("Caption", item.labelText), Node("Underline", item.underlineImage));
        var bar = Place(new UIIndicatorList { ItemBlueprint = item });
        InputIndicatorItemDefinition Hint(string name) => new() { Name = name, inputId = new("duck"), localizedKey = "menu.back" };
        List<string> clicks = [];
        bar.Populate([Hint("Down"), Hint("Up")], clicks.Add);
        // Filling the bar again replaces what it held: "Down" goes, and one "Up" is left, not two.
        bar.Populate([Hint("Up")], clicks.Add);
        var shown = Assert.Single(bar.Node.GetAllInChildren<InputIndicatorItem>(includeInactive: true));

        // Times are absolute, so they must rise. The click at 0.05 s is refused, being within a
        // tenth of a second of the clock's zero. The right button at 0.2 s gives "UpRight", the
        // centre at 0.25 s comes 0.05 s later and is refused, and the one at 0.4 s gives "Up".
        foreach (var (realTime, centre) in (ReadOnlySpan<(double, bool)>)[(0.05, true), (0.2, false), (0.25, true), (0.4, true)])
        {
            Host.StepBy(realTime - FrameClock.RealTime);
            (centre ? shown.centerButton : shown.rightButton).Clicked!();
        }
        Assert.Equal(("Up", "duck"), (shown.Node.Name, shown.definition.inputId.elementIdString));
        Assert.Equal(["UpRight", "Up"], clicks);
        // An item is found by its whole name; a path that would lead to the same node finds
        // nothing.
        Assert.Equal((shown, null), (bar.GetItemByName("Up"), bar.GetItemByName("Up/../Up")));
    }

    static Sprite Named(string name) => new() { Name = name };
}
