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
        foreach (var level in new[] { 0.5f, 1e-5f, 1, 0 })
        {
            Host.Input.Move(PadAxis.RightTrigger, level);
            Host.Step();
            heard.Add(Ask(recorder));
            frame++;
        }

        var text = recorder.data!.Save();
        Assert.Equal($"{Strum}=1,,1,;\n{Strum}=1,,1,;\n{Strum}=,1,,1;\n{Strum}=0.5,1E-05,1,;", text);

        var player = new InputPlayer { GetFrame = () => frame };
        player.data!.Load(text);
        Assert.True(player.data.IsEqualTo(recorder.data));
        for (frame = 0; frame < heard.Count; frame++)
            Assert.Equal(heard[frame], Ask(player));
        Assert.Equal((false, false, false, 0f), Ask(player));

        Ask(recorder);
        Assert.False(player.data.IsEqualTo(recorder.data));
    }

    [Theory]
    [InlineData("A=1;\n\n"), InlineData("A=1;\nB=1;B=;\n\n"), InlineData("A=1;\n\n\nX=half;")]
    public void A_damaged_text_fails_and_keeps_the_lines_before_the_damage(string text)
    {
        var data = new InputRecordingData();
        Assert.ThrowsAny<SystemException>(() => data.Load(text));
        Assert.Equal([true], data.recordingButton["A"]);
    }

    static object Ask(IInput input) =>
        (input.GetButton(Strum), input.GetButtonDown(Strum), input.GetButtonUp(Strum), input.GetAxis(Strum));
}
