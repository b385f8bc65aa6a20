/*
 * Checks how blueprints are copied and how the asset catalogue loads, shares and releases what it
 * holds. The catalogue tests register entries in AssetCatalog.Current, begin loads and then call
 * Host.Step, which lets the loads that are due complete. Assertions on either side of a step tell
 * a pending load from a finished one. Wiring carries the references that a copy has to redirect,
 * and elsewhere merely owns a routine.
 */
namespace Quovia.Tests;

public class AssetTests : StageTest
{
    [Fact]
    public void A_copy_is_deep_points_into_itself_and_shares_assets_and_outsiders()
    {
        var outsider = Place(Node("Outsider"));
        var wing = Node("Wing");
        var original =
            new Wiring { Record = new Record(), Nodes = [wing, outsider], Slots = [(wing, 1)], Ranks = { [wing] = 2 } };
        // The lambda captures wing, so calling the copy's Fold shows whether the captured
        // reference was redirected too.
        original.Fold = () => wing.IsActive = false;
        original.Scratch.Add(3);
        Blueprint ship = Node("Ship", original, wing);

        var copy = ship.Spawn<Wiring>();
        var copiedWing = copy.Node.Find("Wing")!;
        copy.Fold!();

        Assert.Equal([copiedWing, outsider], copy.Nodes);
        Assert.Equal([wing, outsider], original.Nodes);
        Assert.Same(copiedWing, copy.Slots[0].Node);
        // The 2 was stored under the original wing, so this lookup succeeds only if the key was
        // exchanged as well.
        Assert.Equal(2, copy.Ranks[copiedWing]);
        Assert.Same(original.Record, copy.Record);
        // The original's list holds a 3, so an empty one here is a separate list that NotCopied
        // kept free of its contents.
        Assert.Empty(copy.Scratch);
        Assert.True(wing.IsActive && !copiedWing.IsActive);
    }

    [Fact]
    public void A_load_completes_next_frame_with_one_instance_and_a_repeat_is_done_at_once()
    {
        var catalog = AssetCatalog.Current;
        var key = catalog.Register("Rules", () => new Record(), "Label");
        Record? told = null;

        var first = catalog.Load<Record>(key).WhenDone(load => told = load.Result);
        var missing = catalog.Load<Record>("Nothing");
        Assert.False(first.IsDone);
        Host.Step();

        Assert.Equal("Rules", told?.Name);
        // No step follows this load or the one by label: the record is already there, so Result
        // can be read straight away.
        Assert.Same(told, catalog.Load<Record>(key).Result);
        Assert.Equal([told!], catalog.LoadAll<Record>("Label").Result);
        // An unregistered key gives a load that finishes without success, not an exception.
        Assert.True(missing is { IsDone: true, Succeeded: false });
    }

    [Fact]
    public void A_record_is_built_afresh_only_once_every_load_that_brought_it_has_let_it_go()
    {
        var catalog = AssetCatalog.Current;
        int builds = 0;
        catalog.Register("Rules", () => new Record().Tuned(_ => builds++), "Label");
        // Three loads ask for the same record. One is let go before the build, which must still
        // happen for the other two.
        var (byKey, byLabel, early) = (catalog.Load<Record>("Rules"), catalog.LoadAll<Record>("Label"), catalog.Load<Record>("Rules"));
        catalog.Release(early);
        Host.Step();
        var first = byKey.Result;

        // A load can give up its hold once. If the repeats counted, they would use up the hold of
        // byKey and the record would be lost.
        catalog.Release(byLabel);
        catalog.Release(byLabel);
        catalog.Release(early);
        Assert.Same(first, catalog.Get<Record>("Rules"));

        catalog.Release(byKey);
        // The last hold is gone, so this load waits for a new build and builds reaches 2.
        var again = catalog.Load<Record>("Rules");
        Assert.False(again.IsDone);
        Host.Step();
        Assert.NotSame(first, again.Result);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void What_the_catalogue_lists_is_found_once_it_has_been_read_and_a_second_reading_is_done_at_once()
    {
        var catalog = AssetCatalog.Current;
        var readings = 0;
        catalog.AddToCatalogue(listing =>
        {
            readings++;
            listing.Register("Rules", () => new Record(), "Label");
        });

        // Both loads are due in the same step, yet the one begun before Initialize fails and the
        // one begun after it succeeds.
        var early = catalog.Load<Record>("Rules");
        var reading = catalog.Initialize();
        var late = catalog.Load<Record>("Rules");
        Assert.False(reading.IsDone);
        Host.Step();
        var again = catalog.Initialize();
        Host.Step();

        Assert.Equal((false, true, true), (early.Succeeded, reading.Succeeded, late.Succeeded));
        Assert.Equal((true, 1), (again.IsDone, readings));
    }

    [Fact]
    public void Loads_due_together_complete_by_priority_and_then_in_the_order_they_began()
    {
        var catalog = AssetCatalog.Current;
        List<string> completed = [];
        var record = catalog.Register("Rules", () => new Record());
        foreach (var name in (string[])["Low", "High", "Higher"])
            catalog.RegisterScene(name, () => Node(name));
        void Note<T>(LoadHandle<T> load, string name) where T : class => load.WhenDone(_ => completed.Add(name));

        Note(catalog.Load<Record>(record), "record");
        Note(catalog.LoadScene("Low"), "Low");
        Note(catalog.LoadScene("High", priority: 100), "High");
        Note(catalog.LoadScene("Higher", priority: 200), "Higher");
        // The callback begins a load while others are being completed. It must wait for the
        // following step, or "next" would appear in the list of five below.
        Note(catalog.LoadScene("Low", priority: 100).WhenDone(_ => Note(catalog.LoadScene("Higher", 200), "next")), "High 2");
        Host.Step();
        Assert.Equal(["Higher", "High", "High 2", "record", "Low"], completed);
        Host.Step();
        Assert.Equal("next", completed[^1]);
    }

    [Fact]
    public void A_scene_can_be_unloaded_and_loaded_again_in_one_frame_and_is_started_before_its_waiter_resumes()
    {
        List<string> story = [];
        var key = AssetCatalog.Current.RegisterScene("Level", () => Node("Root", new Witness(story)));
        IEnumerable<Wait> Reload()
        {
            yield return AssetCatalog.Current.LoadScene(key);
            story.Add("resumed");
            Host.Stage.UnloadScene("Level");
            yield return AssetCatalog.Current.LoadScene(key);
        }

        Place(new Wiring()).StartRoutine(Reload());
        Host.Step(2);

        string[] start = ["Root create", "Root enabled", "Root first"];
        // The first start stands before "resumed", so the waiter found a started scene. The second
        // start belongs to the scene loaded again after the unload.
        Assert.Equal([.. start, "resumed", "Root disabled", "Root destroyed", .. start],
            story.Where(line => line is not ("Root frame" or "Root late")));
        Assert.Single(Host.Stage.Scenes);
    }

    sealed class Record : AssetRecord;

    /// <summary>
    /// Refers to nodes from a list, from tuples in an array, as dictionary keys and through a
    /// delegate, so one copy exercises all four.
    /// </summary>
    sealed class Wiring : SceneComponent
    {
        [NotCopied]
        public readonly List<int> Scratch = [];

        public Record? Record;
        public List<SceneNode> Nodes = [];
        public (SceneNode Node, int Count)[] Slots = [];
        public Dictionary<SceneNode, int> Ranks = [];
        public Action? Fold;
    }
}
