/*
 * Walks through the menu with MenuTour and checks each screen while it is showing. The first test
 * uses the real fonts in several window shapes and languages, and looks at the labels, the first
 * selection and the number of draw calls. The second lets a screen rest and measures what its
 * frames allocate.
 */
using Quovia.Desktop;

namespace Quovia.Tests;

public sealed class MenuLookTests
{
    [Theory]
    [InlineData(1024, 768, "English"), InlineData(2520, 1080, "English")]
    [InlineData(1280, 720, "German"), InlineData(1280, 720, "Russian"), InlineData(1280, 720, "Japanese")]
    public void Every_screen_is_whole_legible_and_drawn_in_one_batch(int width, int height, string language) =>
        Isolated.OnStage((host, log) =>
    {
        // Set before the tour builds the menu, so that the labels are measured with the glyphs
        // they will be drawn with.
        using var fonts = new SkiaGlyphSource();
        Machine.Current.Glyphs = fonts;
        host.Window.Resize(width, height);
        var tour = new MenuTour(host, Enum.Parse<Globalizer.Language>(language));
        var window = new Rect(0, 0, width, height);

        foreach (var screen in tour.Screens())
        {
            foreach (var label in tour.Root.Node.GetAllInChildren<Label>())
            {
                // A label under a clip mask may lie outside the window, since it can be scrolled
                // into view.
                var isScrolled = label.Node.GetInParents<ClipMask>() is not null;
                var area = label.Node.Rect.ScreenArea;
                Assert.False(label.IsCutOff || label.LacksGlyph, $"{screen}: \"{label.Text}\" does not fit or lacks a glyph");
                Assert.True(isScrolled || (window.Contains(area.Min) && window.Contains(area.Max)),
                    $"{screen}: \"{label.Text}\" is off the screen");
                if (label.Get<UILocalizationLabel>() is { } localized)
                    Assert.True(label.Text != "", $"{screen}: {localized.StringID} has no text");
            }

            // These four screens offer nothing to choose and must have no selection, and the
            // others must have one. In the assertion, "is not null" binds tighter than "==", so
            // two truth values are compared.
            var hasChoices = screen is not ("dedication" or "loading" or "tutorial-1" or "tutorial-3");
            Assert.True(hasChoices == FocusSystem.Current!.Selected is not null, $"{screen}: the first selection is wrong");
            // Anything that cannot share the overlay's batch would show up as a second call.
            Assert.Equal(1, RenderSystem.Current.Describe().Overlay.CallCount);
        }

        Assert.DoesNotContain(log.Entries, entry => entry.Level == LogLevel.Warning);
    });

    [Fact]
    public void A_screen_at_rest_allocates_nothing() => Isolated.OnStage((host, _) =>
    {
        foreach (var screen in new MenuTour(host).Screens())
        {
            // Draws the screen once beforehand, so that what is allocated on first drawing stays
            // out of the count.
            RenderSystem.Current.Describe();
            // Counts this thread only, over five frames and one more drawing. The message with the
            // result is put together after the count has ended.
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(5);
            RenderSystem.Current.Describe();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated == 0, $"{screen} allocated {allocated} bytes");
        }
    });
}
