/*
 * Checks that recorded input can be saved as text, loaded and replayed with the same answers, and
 * that damaged, foreign-language and not-a-number data behave predictably. Recorder and player are
 * asked the same four questions through Ask, each finding its place by the frame number from
 * GetFrame. A recorder stores what the live input answers at that frame, so a test must step the
 * stage before asking and advance the frame after.
 */
using System.Globalization;
using Velquarin.Replay;

namespace Quovia.Tests;

public class InputRecordingTests : StageTest
{
    const string Strum = "Gameplay/StrumPrimary";

    [Fact]
    public void A_recording_goes_through_its_text_and_replays_to_the_same_values()
    {
        Place(new UserInputContainer());
        Host.Input.PlugPad();
        var frame = 0;
        var recorder = new InputRecorder { GetFrame = () => frame };
        List<object> heard = [];
        // The levels press, release, press and release the trigger. 1e-5 is too small to count as
        // held but must survive as an axis value.
        foreach (var level in new[] { 0.5f, 1e-5f, 1, 0 })
        {
            Host.Input.Move(PadAxis.RightTrigger, level);
            Host.Step();
            heard.Add(Ask(recorder));
            frame++;
        }

        var text = recorder.data!.Save();
        // The lines hold the button, its presses, its releases and the axis, with one field per
        // frame. An empty field means false or zero, so held, released, held, released becomes
        // "1,,1,".
        Assert.Equal($"{Strum}=1,,1,;\n{Strum}=1,,1,;\n{Strum}=,1,,1;\n{Strum}=0.5,1E-05,1,;", text);

        var player = new InputPlayer { GetFrame = () => frame };
        player.data!.Load(text);
        Assert.True(player.data.IsEqualTo(recorder.data));
        for (frame = 0; frame < heard.Count; frame++)
            Assert.Equal(heard[frame], Ask(player));
        // The frame is now one past the recording, where the player answers as if nothing were
        // touched.
        Assert.Equal((false, false, false, 0f), Ask(player));

        // Asking once more records a fifth frame, which is enough to make the two recordings
        // differ.
        Ask(recorder);
        Assert.False(player.data.IsEqualTo(recorder.data));
    }

    [Theory]
    [InlineData("A=1;\n\n"), InlineData("A=1;\nB=1;B=;\n\n"), InlineData("A=1;\n\n\nX=half;")]
    public void A_damaged_text_fails_and_keeps_the_lines_before_the_damage(string text)
    {
        var data = new InputRecordingData();
        Assert.ThrowsAny<SystemException>(() => data.Load(text));
        // Loading stores values as it reads, so the key read before the failure remains.
        Assert.Equal([true], data.recordingButton["A"]);
    }

    [Fact]
    public void A_text_reads_and_writes_alike_in_a_language_with_a_decimal_comma()
    {
        const string Text = "A=;B=,1;\n\n\nX=,0.5,-2.5E-05;";
        var before = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, which is also the separator between frames, so the
        // format must not follow the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var data = new InputRecordingData();
            data.Load(Text);
            Assert.Equal([false], data.recordingButton["A"]);
            Assert.Equal([false, true], data.recordingButton["B"]);
            Assert.Equal([0, 0.5f, -2.5e-5f], data.recordingAxis["X"]);
            Assert.Equal(Text, data.Save());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_source_handed_the_recording_of_a_live_source_answers_from_an_empty_one()
    {
        // The live source holds no recording until it is given one.
        Place(new UserInputContainer());
        var live = new InputNoRecord();
        IInput[] sources = [new InputRecorder { data = live.data }, new InputPlayer { data = live.data }];

        Assert.All(sources, source => Ask(source));
        // Asking writes a frame into the recorder's data, so that differs from an empty recording,
        // while the player only reads and its data stays empty.
        Assert.Equal([false, true], sources.Select(source => source.data!.IsEqualTo(new())));
    }

    [Fact]
    public void An_axis_that_is_not_a_number_makes_a_recording_unequal_even_to_itself()
    {
        var data = new InputRecordingData();
        InputRecordingData.SetValue(float.NaN, "X", data.recordingAxis, 0);
        InputRecordingData.SetValue(-0f, "Y", data.recordingAxis, 0);
        var zero = new InputRecordingData();
        InputRecordingData.SetValue(0f, "Y", zero.recordingAxis, 0);

        // NaN is unequal to itself, so a comparison by value fails even on the same object. By the
        // same rule 0 and -0 count as equal below.
        Assert.False(data.IsEqualTo(data));
        Assert.True(InputRecordingData.IsSetEqual(zero.recordingAxis, new() { ["Y"] = [-0f] }));
    }

    /// <summary>
    /// The four answers form one tuple, so a single assertion compares them all by value.
    /// </summary>
    static object Ask(IInput input) =>
        (input.GetButton(Strum), input.GetButtonDown(Strum), input.GetButtonUp(Strum), input.GetAxis(Strum));
}
