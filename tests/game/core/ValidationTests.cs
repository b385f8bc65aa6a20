/*
 * Checks how parts are looked up by path and how assertions on components, records and the
 * database report failures. The constructor builds one small tree with the finder on Screen, and
 * the lookups start from there. Components report through the log, read back as Logged.Problems,
 * while records collect their failures in validationErrors.
 */
namespace Quovia.Tests;

public sealed class ValidationTests : StageTest
{
    readonly Finder finder = new();

    /// <summary>
    /// Start and Buttons each occur twice, once deep under Panel and once nearer to Screen, which
    /// tells a depth-first search from a nearest-first one. The two markers sit on an active node,
    /// Back, and on an inactive one, Off.
    /// </summary>
    public ValidationTests() => Place(Node("Root",
        Node("Screen", finder,
            Node("Panel", Node("Buttons", Node("Row", Node("Start")), Node("Back", new Marker()))),
            Node("Buttons", Node("Start")),
            Node("Hidden", Node("Off", new Marker()).Inactive())),
        Node("Sibling")));

    [Theory]
    [InlineData("", "Root/Screen"), InlineData("/Buttons//Start/", "Root/Screen/Buttons/Start")]
    [InlineData("*/Start", "Root/Screen/Panel/Buttons/Row/Start"), InlineData("Panel/*", "Root/Screen/Panel")]
    [InlineData("*/Buttons/Start", null), InlineData("*/Screen", null), InlineData("Start", null)]
    [InlineData("../Sibling", null), InlineData("*/Off", "Root/Screen/Hidden/Off"), InlineData("Hidden/Off/..", null)]
    public void A_path_leads_to_the_first_match_depth_first(string path, string? expected) =>
        Assert.Equal(expected, finder.FindTransformWithoutResultHandling(path)?.FullName());

    [Theory]
    [InlineData("Panel", 1), InlineData("Hidden", 0), InlineData("Hidden/Off", 0)]
    public void Only_the_parts_on_active_nodes_are_gathered(string path, int expected) =>
        Assert.Equal(expected, finder.GetElements<Marker>(path).Count);

    [Fact]
    public void Each_missing_part_is_one_warning_and_an_optional_one_is_none()
    {
        Assert.NotNull(finder.GetElement<Marker>("*/{0}", "Back"));
        Assert.Null(finder.GetOptionalElement<Marker>("Nowhere"));
        Assert.Null(finder.GetElement<Marker>("Nowhere"));
        // Panel has no Marker of its own, and the one on Back below it does not count here,
        // whereas GetElements would gather it.
        Assert.Null(finder.GetElement<Marker>("Panel"));
        // An empty result is a warning too, but its text names the finder's node, Root/Screen,
        // instead of the path asked for.
        Assert.Empty(finder.GetElements<Marker>("Hidden"));

        Assert.Equal(
            [
                "component Screen (Finder) does not contain path Nowhere",
                "Root/Screen/Panel not found\ntype Marker",
                "Root/Screen not found\ntype Marker",
            ],
            Logged.Problems.Select(entry => entry.Text));
    }

    [Fact]
    public void A_destroyed_field_still_counts_as_set_for_a_component_but_not_for_a_record()
    {
        var (kept, gone) = (new SignalObject(), new SignalObject());
        // The reference in gone stays set although its object is destroyed. The component's
        // assertions look at the reference and pass; the record's treats the object as null and
        // reports it.
        gone.DestroyNow();
        var record = new Holding { kept = kept, gone = gone };
        record.Validate(null);

        Assert.Equal((true, true, true), (finder.AssertNotNull(kept, "kept"), finder.AssertNotNull(gone, "gone"),
            finder.AssertField(gone, "gone")));
        Assert.Equal(["field gone (SignalObject) is null"], record.validationErrors.Select(error => error.message));
    }

    [Fact]
    public void A_record_keeps_the_failures_of_its_last_validation_only()
    {
        var record = new Titled();
        record.Validate(null);
        // Validating again starts from an empty list, so the one failing assertion is listed once,
        // not twice.
        record.Validate(null);

        Assert.Equal(["string title is empty"], record.validationErrors.Select(error => error.message));
    }

    [Fact]
    public void A_database_finds_by_type_and_name_together()
    {
        var signal = new SignalObject { Name = "Start" };
        // The record of the same name comes first, so a search by name alone would stop at the
        // wrong type. Names are compared with regard to case.
        var database = new PRDatabase { attributes = [new Titled { Name = "Start" }, signal] };

        Assert.Same(signal, database.GetFirstAttribute<SignalObject>("Start"));
        Assert.Null(database.GetFirstAttribute<SignalObject>("start"));
    }

    sealed class Marker : SceneComponent;

    sealed class Finder : PVSceneComponent
    {
        protected override void OnValidation(OperationResultHandler pResultHandler) { }
    }

    sealed class Holding : PRAssetRecord
    {
        public SignalObject? kept, gone;

        protected override void OnValidation(OperationResultHandler pHandler)
        {
            AssertNotNull(kept, nameof(kept));
            AssertNotNull(gone, nameof(gone));
        }
    }

    sealed class Titled : PRAssetRecord
    {
        protected override void OnValidation(OperationResultHandler pHandler)
        {
            AssertTrue(true, "holds");
            AssertNotEmpty("", "title");
        }
    }
}
