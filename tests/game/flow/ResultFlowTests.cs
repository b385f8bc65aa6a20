/*
 * Covers the time after a finished ride: replay, saving, the score boards, invitations and the
 * export of a board. Tests that need a misbehaving platform connect a DispatchProxy before the
 * ride starts. The proxy intercepts the calls of interest and forwards the rest to a real local
 * service, so the game runs its usual code against it.
 */
using System.Reflection;
using Quovia.Dev;
using static Quovia.Tests.FlowDriver;

namespace Quovia.Tests;

public sealed class ResultFlowTests
{
    [Fact]
    public void Continue_just_after_replay_is_ignored() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide(seconds: 6);
        host.FinishRide(ride);

        ride.Replay();
        // No frame passes after the replay was asked for, so this click meets the results while
        // they are still up.
        Screens.viewGameResultsCommon.buttonContinue.Clicked!();

        Assert.False(host.RunUntil(() => State is StateSelectSongSingleplayer, 3));
        Assert.True(ride.IsPlaying);
    });

    [Fact]
    public void A_save_that_fails_before_a_replay_asks_in_plain_sight() => Isolated.OnStage((host, log) =>
    {
        var ride = host.StartShortRide(seconds: 6);
        host.FinishRide(ride);
        string save = Path.Combine(Machine.Current.DataFolder, UserDataQuest.SAVE_FILE_NAME);
        File.Delete(save);
        // A folder with the name of the save file makes writing that file fail. The dirty flag
        // below is needed as well, or there would be nothing to save.
        Directory.CreateDirectory(save);
        ApplicationSession.OnlineUserData.isDirty = true;

        ride.Replay();
        host.Reach<StateSave>();

        Assert.Equal(Color.White, RenderSystem.Current.Fade);
        host.Choose<StateGame>(Screens.viewSaveFailed.buttonContinue);
    });

    [Fact]
    public void The_friends_page_stops_loading_when_the_global_list_cannot_be_had() => Isolated.OnStage((host, log) =>
    {
        Platform.Connect(DispatchProxy.Create<IPlatformService, BoardsDown>());
        host.FinishRide(host.StartShortRide(seconds: 6));
        host.RunFor(1);

        for (int page = 0; page < 3; page++)
        {
            host.Input.Tap(Key.Tab);
            host.RunFor(1);
        }

        string[] shown = [.. Screens.viewGameResultHighscore.Node.GetAllInChildren<Label>().Select(label => label.Text)];
        // Proves that the friends page is the one on show, without which the missing loading text
        // would mean nothing.
        Assert.Contains(Strings.Get("menu.highscores.friends"), shown, StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain(Strings.Get("menu.highscores.loading"), shown, StringComparer.OrdinalIgnoreCase);
    });

    /// <summary>
    /// The answer comes after the results are left in both cases. In song selection it still leads
    /// to one room; back in the main menu it leads to none.
    /// </summary>
    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void Friends_are_invited_once_the_score_is_in_though_the_results_were_left(bool isBackInMainMenu, int rooms) =>
        Isolated.OnStage((host, log) =>
        {
            var platform = (SlowBoards)(object)DispatchProxy.Create<IPlatformService, SlowBoards>();
            Platform.Connect((IPlatformService)(object)platform);
            host.FinishRide(host.StartShortRide(seconds: 6));
            host.Choose<StateSelectSongSingleplayer>(Screens.viewGameResultsCommon.buttonContinue);
            if (isBackInMainMenu)
                host.Choose<StateMainMenu>(Screens.viewSongMenu.buttonBack);
            Assert.Equal(0, platform.RoomsMade);

            platform.AnswerTheScore();
            host.RunFor(1);
            Assert.Equal(rooms, platform.RoomsMade);
            log.AssertNothingThrew();
        });

    /// <summary>
    /// The name is quoted, its inner quote is doubled and its line break becomes a blank, so it
    /// stays one field on one line. The apostrophe before the equals sign makes a spreadsheet take
    /// the name as text and not as a formula.
    /// </summary>
    [Fact]
    public void A_players_name_cannot_break_out_of_its_field_in_the_export() => Assert.Equal(
        "1,90,500,\"'=A1\"\",x y\",\"7\"",
        LeaderboardExport.Line(new(1, "=A1\",x\ny", "7", percentage: 90, score: 500)));

    /// <summary>The local service, except that no board can be read.</summary>
    public class BoardsDown : DispatchProxy
    {
        readonly LocalPlatformService real = new(new(Machine.Current.DataFolder, "Ann") { IsLockstep = true });

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Matches by the type of the last argument, not by method name, so a call that ends in
            // a callback for board entries fails and other calls reach the real service.
            if (args is not [.., Action<Answer<IReadOnlyList<BoardEntry>>> onEntries])
                return targetMethod!.Invoke(real, args);

            real.Probe(_ => onEntries(new(null, new(ServiceErrorCode.StoreUnavailable, "The boards are down."))));
            return null;
        }
    }

    /// <summary>Holds back the answer to a score until the test gives it, and counts the rooms made for invitations.</summary>
    public class SlowBoards : DispatchProxy
    {
        /// <summary>
        /// DispatchProxy derives a type from this class at run time, so the class has to stay
        /// unsealed and keep a parameterless constructor.
        /// </summary>
        readonly LocalPlatformService real = new(new(Machine.Current.DataFolder, "Ann") { IsLockstep = true });
        readonly List<Action> heldAnswers = [];

        public int RoomsMade { get; private set; }

        /// <summary>
        /// The list is not emptied, so call this once: a second call would write the same scores
        /// again.
        /// </summary>
        public void AnswerTheScore() => heldAnswers.ForEach(answer => answer());

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod!.Name == nameof(IPlatformService.WriteEntry))
            {
                var onDone = (Action<ServiceError?>)args![^1]!;
                // The whole write is held back, not just its answer. The real service first hears
                // of the score when the test calls AnswerTheScore.
                heldAnswers.Add(() => targetMethod.Invoke(real, [.. args[..^1], onDone]));
                return null;
            }

            if (targetMethod.Name == nameof(IPlatformService.CreateAndJoinPrivateRoom))
                RoomsMade++;
            return targetMethod.Invoke(real, args);
        }
    }
}
