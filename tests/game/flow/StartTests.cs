using Quovia.Content;
using Quovia.Dev;
using static Quovia.Tests.FlowDriver;

namespace Quovia.Tests;

public sealed class StartTests
{
    [Fact]
    public void A_game_without_a_splash_starts_all_the_same() => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
        GameContent.Start().splashAnimator = null;

        host.Reach<StateMainMenu>();
    });

    [Fact]
    public void Closing_the_game_saves_what_is_unsaved() => Isolated.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory("quovia-");
        string save = Path.Combine(folder.FullName, UserDataQuest.SAVE_FILE_NAME);
        byte[] before;
        using var log = new LogRecorder();
        using (var host = new HeadlessHost(folder.FullName))
        {
            SampleSaves.Write(folder.FullName, SampleSaves.Advanced(worldsCleared: 0));
            GameContent.Start();
            host.Reach<StateMainMenu>();
            before = File.ReadAllBytes(save);

            ApplicationSession.OnlineUserData.accumulatedScore++;
            ApplicationSession.OnlineUserData.isDirty = true;
        }

        byte[] after = File.ReadAllBytes(save);
        folder.Delete(recursive: true);
        Assert.NotEqual(before, after);
        log.AssertNothingThrew();
    });

    [Theory]
    [InlineData(90, true), InlineData(30, false)]
    public void A_start_puts_the_stored_display_options_into_effect(int frameLimit, bool vsync) =>
        Isolated.OnStage((host, log) =>
        {
            KeyValueStore.Current.Set("frameLimit", frameLimit);
            KeyValueStore.Current.Set("vsync", vsync ? 1 : 0);

            GameContent.Start();

            Assert.Equal((frameLimit, vsync ? 1 : 0), (FrameClock.TargetRate, Machine.Current.Window.VSyncCount));
        });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_invitation_is_over_once_song_selection_has_taken_it(bool isLocked) => Isolated.OnStage((host, log) =>
    {
        SampleSaves.Write(Machine.Current.DataFolder, SampleSaves.Advanced(worldsCleared: 0));
        GameContent.Start();
        host.Reach<StateMainMenu>();
        host.RunFor(3);

        QuestFriends.SetDebugLevel(Ride.Levels[isLocked ? ^1 : 0], Difficulty.Hard);
        host.Input.Tap(Key.Enter);
        host.Reach<StateSelectSongSingleplayer>();

        Assert.Equal(!isLocked, host.RunUntil(() => State is StateGame, 5));
        Assert.False(QuestFriends.IsRunningOnInvite);
    });
}
