/*
 * Pins down the edge cases of the small helpers for numbers, points, colours, easings, lists and
 * change events. The tests need no stage and share no state, so each stands alone. Their expected
 * values are the contract: rounding, wrapping and the answers for values out of range are relied
 * on as written here.
 */
using System.Reflection;

namespace Quovia.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Repeat keeps the sign of its first argument, while both Mods stay at zero or above. Wrap
    /// moves 2.5 up by the range's width of 10 to 12.5. As 0.1f is slightly more than a tenth, a
    /// plain remainder of 1 would be just under 0.1, where Wrap must give 0.
    /// </summary>
    [Fact]
    public void Remainders_keep_the_sign_that_their_names_promise() => Assert.Equal(
        (-1.0, 9.0, 4, 12.5f, 0f),
        (Velquarin.Math.Repeat(-1, 10), Velquarin.Math.Mod(-1, 10), ArrayExtensions.Mod(-1, 5), 2.5f.Wrap(10, 20),
            1f.Wrap(0, 0.1f)));

    [Theory]
    [InlineData(2.5f, 2), InlineData(3.5f, 4), InlineData(-2.5f, -2), InlineData(-1.9f, -2)]
    [InlineData(float.PositiveInfinity, int.MinValue), InlineData(float.NaN, int.MinValue), InlineData(3e9f, int.MinValue)]
    public void A_point_rounds_a_vector_halves_to_even_and_takes_what_no_integer_holds_as_its_infinity(float value, int expected)
    {
        Assert.Equal(new Point2(expected, expected), (Point2)new Vector2(value));
        Assert.Equal(new Point3(expected, expected, 0), new Point3(new Vector2(value)));
        Assert.Equal(expected == int.MinValue, (Point3)new Vector3(value) == Point3.Infinity);
    }

    [Fact]
    public void Points_add_vectors_cut_towards_zero_and_write_two_digits_at_least()
    {
        Assert.Equal(new Point2(6, -4), new Point2(5, -3) + new Vector2(1.9f, -1.9f));
        // Negative infinity becomes int.MinValue before the 1 is added, and 0.9 and -0.9 are both
        // cut to 0.
        Assert.Equal(new Point3(int.MinValue + 1, 1, 1), new Point3(1, 1, 1) + new Vector3(float.NegativeInfinity, 0.9f, -0.9f));
        Assert.Equal(("05,-03", "05,-03,100"), (new Point2(5, -3).ToString(), new Point3(5, -3, 100).ToString()));
    }

    [Fact]
    public void A_colour_survives_the_trip_through_hue_and_hues_blend_the_short_way()
    {
        var dice = new Dice(3);
        for (int i = 0; i < 200; i++)
        {
            var color = new Color(dice.Fraction(), dice.Fraction(), dice.Fraction(), dice.Fraction());
            Assert.InRange((new HSBColor(color).ToColor() - color).Vector.Length(), 0, 1e-5f);
        }

        // Red has hue 0, which is also 1, so halfway to 0.9 the short way is 0.95 and not 0.45.
        Assert.Equal(0.95f, HSBColor.Lerp(new(Color.Red), new(0.9f, 1, 1), 0.5f).h, 1e-5f);
        // Gray has no hue of its own, so the other colour's hue holds from the start instead of
        // being blended.
        Assert.Equal(0.9f, HSBColor.Lerp(new(Color.Gray), new(0.9f, 1, 1), 0.1f).h);
        // The hues are exactly half a turn apart; the blend goes up from 0.75 towards 1.25 and
        // leaves the middle at 1, not 0.
        Assert.Equal(1, HSBColor.Lerp(new(0.75f, 1, 1), new(0.25f, 1, 1), 0.5f).h);
    }

    [Fact]
    public void Every_easing_runs_from_its_start_to_its_end_without_a_jump()
    {
        // Found by their shape, so a new public easing that takes three floats is tested without
        // being listed here.
        var easings = typeof(Easing).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(float) && method.GetParameters().Length == 3);
        Assert.All(easings, method =>
        {
            var ease = method.CreateDelegate<Func<float, float, float, float>>();
            // The exact ends stand on either side of the samples, so an easing that misses its
            // start or end by more than 0.04 fails as a jump.
            float[] values = [2, .. Enumerable.Range(0, 2001).Select(step => ease(2, 3, step / 2000f)), 3];
            Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.04f));
        });
        // From 350 to 10 the short way is 20 degrees across the full circle, and its middle is
        // given as 360, not 0.
        Assert.Equal(360, Easing.Clerp(350, 10, 0.5f));
    }

    /// <summary>
    /// Counts backwards from the index and wraps: index 0 with 3 values takes 1, 5 and 4, so 10/3.
    /// A count of 9 is held to the five values there are, and 0 gives not a number.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10f / 3), InlineData(2, 2, 2.5), InlineData(1, 9, 3), InlineData(1, 0, float.NaN)]
    [InlineData(1, -2, 0)]
    public void A_smoothed_value_is_the_mean_of_the_latest_values_and_not_a_number_of_none(int index, int count, float mean) =>
        Assert.Equal(mean, new float[] { 1, 2, 3, 4, 5 }.GetSmoothValue(index, count), 1e-6f);

    [Theory]
    [InlineData(new[] { 2, 1, 2 }, true), InlineData(new[] { 1, 1, 2 }, false), InlineData(new[] { 1, 2, 2, 2 }, false)]
    public void Lists_have_the_same_content_when_every_count_matches(int[] other, bool expected) =>
        Assert.Equal(expected, new[] { 1, 2, 2 }.SameContent(other));

    [Fact]
    public void Visuals_that_stay_keep_their_place_and_the_rest_are_discarded()
    {
        List<string> discarded = [];
        var visuals = new AdhocDataManager<int, string>();
        (visuals.allocateObject, visuals.discardObject) = (item => $"#{item}", discarded.Add);
        visuals.SetData([1, 2, 3]);
        visuals.SetData([4, 3, 4, 1]);

        // The repeated 4 gets one visual, and it goes behind those that stayed, whatever its place
        // in the new data.
        Assert.Equal<string>(["#1", "#3", "#4"], visuals);
        Assert.Equal(["#2"], discarded);
        Assert.Throws<NotImplementedException>(() => ((IList<string>)visuals).Add("#5"));
    }

    [Fact]
    public void A_property_announces_a_real_change_under_its_own_name()
    {
        List<(object, string)> changes = [];
        var meter = new Meter();
        meter.DataChanged += (sender, change) => changes.Add((sender, change.DataName));
        meter.Level = 3;
        meter.Level = 3;

        Assert.Equal([(meter, "Level")], changes);
    }

    [Fact]
    public void A_change_with_no_one_listening_is_made_without_looking_at_the_expression()
    {
        DataChangeEventHandler? nobody = null;
        int field = 0;

        // The expression names no property, so reading a name from it would not work; with a null
        // handler the field must be set without trying.
        Assert.True(nobody.ChangeAndNotify(ref field, 1, () => 5));
        Assert.Equal(1, field);
    }

    sealed class Meter : INotifyDataChange
    {
        public event DataChangeEventHandler? DataChanged;

        public int Level
        {
            get;
            set => DataChanged.ChangeAndNotify(ref field, value, () => Level);
        }
    }
}
