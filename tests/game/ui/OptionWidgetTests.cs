/*
 * Checks that a fill slider whose bar has no RightAnchor logs exactly one problem, which ends with
 * the missing path.
 */
namespace Quovia.Tests;

public sealed class OptionWidgetTests : StageTest
{
    [Fact]
    public void A_fill_slider_reports_the_ends_of_its_track_that_its_template_lacks()
    {
        Place(Node("Slider", new UIFillSlider(), Node("Bar", Node("Filler"), Node("LeftAnchor"))));

        var missing = Assert.Single(Logged.Problems).Text;
        Assert.EndsWith("path */RightAnchor", missing, StringComparison.Ordinal);
    }
}
