/*
 * Checks the menu screens from outside, through the same keys, pointer and transitions that a
 * player would cause. InMenus gives a test its own isolated stage with a fresh MenuTour, whose
 * Root leads to the views and whose Results and Songs methods bring up whole screens. A test then
 * runs the host for a number of seconds and reads labels, alphas and selection from the nodes. The
 * times matter, since many checks fall in the middle of a transition or a count.
 */
namespace Quovia.Tests;

/// <summary>The screens' own behaviour, on the real menu scene.</summary>
public sealed class MenuScreenTests
{
    /// <summary>
    /// Both runs show 75%, as 74.6 is rounded up, but only the one that truly reached 0.75 counts
    /// as cleared.
    /// </summary>
    [Theory]
    [InlineData(0.746f, "75%", false), InlineData(0.75f, "75%", true)]
    public void The_verdict_follows_what_the_run_earned_and_not_its_rounded_percent(float percent, string shown,
        bool isCleared) =>
        InMenus((host, tour) =>
        {
            tour.Results(percent);
            host.RunFor(3.1);

            var group = tour.Root.viewGameResults.Node.FindRecursive("Percentagegroup")!;
            Assert.Equal(shown, group.Find("PercentageSize")!.Get<Label>()!.Text);
            Assert.Equal((isCleared, !isCleared),
                (group.Find("Won")!.Get<FadeGroup>()!.Alpha > 0, group.Find("Lost")!.Get<FadeGroup>()!.Alpha > 0));
        });

    [Fact]
    public void Nothing_can_be_pressed_by_key_until_the_results_have_counted_up() => InMenus((host, tour) =>
    {
        tour.Results(0.9f);
        host.RunFor(1);
        // One second in, the count is still running, so a key press has nothing to act on.
        Assert.Null(FocusSystem.Current!.Selected);

        // Jumps to the end of the count, after which the continue button takes the focus and the
        // score shows its final value.
        tour.Root.viewGameResults.FinalizeFirstTransitionIn(true);
        host.Step();
        Assert.True(tour.Root.viewGameResultsCommon.buttonContinue.IsSelected);
        Assert.Equal("36000", tour.Root.viewGameResults.Node.FindRecursive("ScoreSize")!.Get<Label>()!.Text);
    });

    /// <summary>
    /// With no events there is nothing to divide by, and the share must read 0%. With 53 of 100 the
    /// other card takes the remaining 47, and neither percent may slip to 52 or 46 through float
    /// error.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0 (0%)", "0 (0%)"), InlineData(100, 53, "53 (53%)", "47 (47%)")]
    public void The_statistics_count_hits_exactly(int events, int perfect, string perfectText, string otherText) =>
        InMenus((_, tour) =>
    {
        var player = new PlayerSetting();
        player.playerGameSession.PlayerScore.SetMaxEvents(events);
        player.playerGameSession.PlayerScore.perfectCount = perfect;
        var page = tour.Root.viewGameResultStats;
        page.Populate(player, new(), new(), tour.Badges);

        Assert.Equal((perfectText, otherText), (Count("ResultcardPerfect"), Count("ResultcardOk")));

        string Count(string card) => page.Node.FindRecursive(card)!.Find("Number")!.Get<Label>()!.Text;
    });

    [Fact]
    public void A_screen_that_is_shown_again_while_it_leaves_stays_up() => InMenus((host, tour) =>
    {
        var root = tour.Root;
        foreach (var view in (View[])[root.viewStartMenu, root.viewLanguageMenu, root.viewGameResultStats,
            root.viewGameResultsCommon])
            AssertStaysUp(view, view.TransitionIn, view.TransitionOut);
        // The popup is opened and closed by Show and Hide, so it is checked apart from the loop
        // above.
        AssertStaysUp(root.viewGenericPopup, root.viewGenericPopup.Show, root.viewGenericPopup.Hide);

        void AssertStaysUp(View view, Action show, Action hide)
        {
            show();
            hide();
            // Three frames let the way out begin without letting it finish, so the second show has
            // a hide to cancel.
            host.Step(3);
            show();
            // Long enough for the cancelled hide to have run out, had it still been waiting to
            // switch the view off.
            host.RunFor(2);
            Assert.True(view is { IsInPlay: true, canvasGroup: { Alpha: 1, Interactable: true } }, view.Name);

            // A last plain hide shows that the cancelling has not left the view stuck on screen.
            hide();
            host.RunFor(2);
            Assert.False(view.IsInPlay, view.Name);
        }
    });

    [Fact]
    public void A_popup_on_its_way_out_takes_no_second_answer() => InMenus((host, tour) =>
    {
        var popup = tour.Root.viewGenericPopup;
        int answers = 0;
        popup.Setup("menu.connection.denied.bread", () =>
        {
            answers++;
            popup.Hide();
        }, onDeny: null);
        popup.Show();
        host.RunFor(1);

        // The first Enter answers and starts the hide. The second comes 0.3 seconds later, while
        // the popup is still fading, and must not raise the count to 2.
        host.Input.Tap(Key.Enter);
        host.RunFor(0.3);
        host.Input.Tap(Key.Enter);
        host.RunFor(2);
        Assert.Equal((1, false), (answers, popup.IsInPlay));
    });

    [Fact]
    public void A_results_page_left_in_mid_count_stands_still_as_it_goes() => InMenus((host, tour) =>
    {
        tour.Results(0.9f);
        host.RunFor(0.8);
        var page = tour.Root.viewGameResults;
        var score = page.Node.FindRecursive("ScoreSize")!.Get<Label>()!;
        var counted = score.Text;

        page.TransitionOut();
        host.RunFor(0.2);

        // 36000 is where the count for 0.9 ends. A different text proves that the page was left in
        // mid-count, without which the next check would mean little.
        Assert.NotEqual("36000", counted);
        Assert.Equal(counted, score.Text);
    });

    // A sound at a percent, at the start of an action whose linked value is the number given, or the tick of a counter.
    [Theory]
    [InlineData("percent", 0.4f, false), InlineData("percent", 0.6f, true)]
    [InlineData("start", 0.4f, false), InlineData("start", 0.6f, true), InlineData("counter", 0, true)]
    public void A_sound_is_heard_when_a_jump_to_the_end_carries_its_timeline_past_it(string kind, float value, bool heard) =>
        InMenus((host, _) =>
        {
            var sound = Quovia.Content.Sounds.Get("LevelUp");
            var label = new Label();
            SequenceAction action = kind switch
            {
                "percent" => new TriggerAudioItemAtPercent
                {
                    audioItem = sound,
                    playSingleInstance = true,
                    endPercent = value,
                    playAtPercent = 0.5f,
                },
                "start" => new TriggerAudioItem { FireTime = 1, audioItem = sound, dataField = value },
                _ => new TextValueCounter { text = label, To = 100, endPercent = 1, playSound = true },
            };
            action.Duration = 1;
            var timeline = new Sequencer { Actions = [action], Duration = 2 };
            host.Stage.ActiveScene.Add(Node("Timeline", label, action, timeline));
            timeline.Play();
            // The timeline gets one frame of normal play first, so the jump starts from a running
            // timeline.
            host.Step();

            timeline.SkipToEnd();
            host.Step();

            // The counter is given no sound of its own and plays a fixed one, so that is the one
            // to look for.
            var played = kind == "counter" ? AudioShortcut.SFX_MENU_RESULT_SCORE_COUNT : sound.nameHash;
            Assert.Equal(heard, AudioModule.AudioProvider.IsInstancePlaying(played));
        });

    [Fact]
    public void Rows_come_in_one_after_another_during_a_pause_and_a_later_request_replaces_a_waiting_one() =>
        InMenus((host, tour) =>
    {
        var view = tour.Root.viewStartMenu;
        view.TransitionIn();
        var rows = view.listStart.Populate(view.listStart.Get<UIListContent>()!.Content, View.PopulateButton);
        // With game time standing still, the rows can only move if their transitions run on real
        // time.
        FrameClock.TimeScale = 0;
        view.OutInstantly(view.listStart, true);

        Assert.Equal(0.19f, view.In(view.listStart, true, 0.1f), tolerance: 1e-6f);
        // The third row is still waiting for its turn to come in. This request replaces that one,
        // so the row stays at 0 while the first two reach 1.
        rows[2].Get<UITransition>()!.Out(false);
        host.RunFor(0.2);
        Assert.True(Alpha(0) > Alpha(1) && Alpha(1) > 0);
        host.RunFor(1);
        Assert.Equal((1, 1, 0), (Alpha(0), Alpha(1), Alpha(2)));

        float Alpha(int row) => rows[row].Node.Find("Body")!.Get<FadeGroup>()!.Alpha;
    });

    [Fact]
    public void The_song_list_scrolls_within_its_range_and_its_badges_outlive_their_rows() => InMenus((host, tour) =>
    {
        // Opening the song menu three times fills the list again and again, so the badges below
        // belong to rows that have been through reuse.
        for (var visit = 0; visit < 3; visit++)
        {
            tour.Songs();
            host.Step();
        }

        var list = tour.Root.viewSongMenu.songList;
        var scroller = list.scrollableElement!;
        var firstBadge = list.buttons[0].Node.FindRecursive("SongRatingHolder")!.Children[0];
        // The window fits ten rows and moves no further than it must. Index 9 is in view
        // unscrolled, 10 needs one row and 14 needs five; 6 is then visible already, while 2 and 0
        // pull the list back up to themselves.
        foreach (var (index, rowsScrolled) in ((int, int)[])[(9, 0), (10, 1), (14, 5), (6, 5), (2, 2), (0, 0)])
        {
            scroller.ScrollToChildIndex(index);
            Assert.Equal(rowsScrolled * scroller.elementHeight, scroller.rectTransform.Position.Y, tolerance: 0.01f);
            Assert.Equal(rowsScrolled < 2, firstBadge.IsActive);
        }

        // Four rows fit into the window whole, so neither the jump nor the wheel may move them.
        scroller.Initialize(scroller.buttonList[..4], 0);
        scroller.ScrollToChildIndex(1);
        scroller.OnWheel(-3);
        Assert.Equal(0, scroller.rectTransform.Position.Y);
    });

    [Fact]
    public void Keys_reach_the_difficulties_and_come_back_to_the_same_song_which_submit_starts() => InMenus((host, tour) =>
    {
        tour.Songs();
        var (view, starts) = (tour.Root.viewSongMenu, 0);
        // Replaces the button's own action, so that a start is counted and the song menu stays
        // open.
        view.buttonStart.Clicked = () => starts++;
        host.RunFor(0.5);

        // Two Enters give one start: the first picks the Easy difficulty, the last falls on the
        // song that the focus has come back to.
        foreach (var key in (Key[])[Key.RightArrow, Key.RightArrow, Key.Enter, Key.DownArrow, Key.LeftArrow, Key.LeftArrow,
            Key.Enter])
        {
            host.Input.Tap(key);
            host.Step();
        }

        Assert.Equal(Difficulty.Easy, view.difficultyButtons.Single(choice => choice.toggle.IsOn).difficulty);
        Assert.Equal((true, 1), (view.songList.buttons[2].IsSelected, starts));
    });

    [Fact]
    public void An_option_row_steps_round_its_choices_by_key() => InMenus((host, tour) =>
    {
        var view = tour.Root.viewSettingsMenu;
        view.TransitionIn();
        view.ShowDisplayOptions(true);
        var row = view.list.Populate([new UIItemData()], View.PopulateButton)[0];
        var choice = (UIButtonToggleMultiple)row.Get<SettingsMenuItem>()!.interactableButton;
        choice.OnPopulation();
        choice.SetData(["a", "b", "c"]);
        // A value of -1 stands before the first choice and is shown as a dash.
        choice.model.SetDouble(-1);
        var shown = choice.textComponent!.Text;
        host.Step();

        // From -1, right goes to a, left wraps round to c, Enter steps forward and wraps to a, and
        // right goes to b. With the dash in front this reads -acab.
        foreach (var key in (Key[])[Key.RightArrow, Key.LeftArrow, Key.Enter, Key.RightArrow])
        {
            host.Input.Tap(key);
            host.Step();
            shown += choice.textComponent.Text;
        }

        Assert.Equal("-acab", shown);
    });

    /// <summary>
    /// An unknown id falls back on the label's authored text, and a broken pattern on the bare
    /// text. The pattern Go keeps its small letter, so capitals are applied to the text before the
    /// pattern.
    /// </summary>
    [Theory]
    [InlineData("menu.start.play", "{0}!", "PLAY!"), InlineData("no.such.id", "{0}!", "AUTHORED!"),
        InlineData("menu.start.play", "{0", "PLAY"), InlineData("menu.start.play", "Go", "Go")]
    public void A_localized_label_reads_the_same_each_time_it_is_enabled(string id, string pattern, string text) =>
        InMenus((host, _) =>
    {
        var label = new Label { Text = "authored" };
        host.Stage.ActiveScene.Add(Node("Text", label,
            new UILocalizationLabel { StringID = id, formatString = pattern, upperCase = true }));
        // The second enabling must start from the source text again. Working on its own output
        // would give PLAY!! or AUTHORED!!.
        label.Node.IsActive = false;
        label.Node.IsActive = true;

        Assert.Equal(text, label.Text);
    });

    /// <summary>
    /// Each wait comes before its press. Three presses are too few, and a fourth that follows 2.5
    /// seconds after the third comes too late.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1.0 }, 1), InlineData(new[] { 1, 1, 1.0 }, 0), InlineData(new[] { 1, 1, 1, 2.5 }, 0)]
    public void Four_quick_presses_skip_even_without_a_hint_to_show(double[] waits, int skips) => InMenus((host, _) =>
    {
        var (meter, skipped) = (new UISkipIndicator(), 0);
        host.Stage.ActiveScene.Add(Node("Skip", meter, Node("SkipMeter", new Image(), Node("Icon", new Image()))));
        meter.Setup(() => skipped++);

        foreach (var seconds in waits)
        {
            host.RunFor(seconds);
            host.Input.Tap(Key.Escape);
            host.Step();
        }

        Assert.Equal(skips, skipped);
    });

    [Fact]
    public void A_hand_shows_while_it_is_wanted_and_connected_and_its_laser_needs_no_reticle() => InMenus((host, tour) =>
    {
        var hand = tour.Root.quest2GuidesR;
        tour.Root.viewGamePause.TransitionIn();
        host.Step();
        host.Input.MoveMouse(tour.Root.viewGamePause.buttonQuit.Node.Rect.ScreenArea.Center);
        host.Input.PlugPad();
        AssertAlpha(1);
        Assert.True(hand.line!.Get<ShapeLine>() is { Enabled: true, EndColor.A: > 0 });

        host.Input.UnplugPad();
        AssertAlpha(0);
        // A key press brings the hand back though no pad is plugged in.
        host.Input.Tap(Key.W);
        AssertAlpha(1);

        void AssertAlpha(float alpha)
        {
            host.RunFor(0.5);
            Assert.Equal(alpha, hand.Node.Find("Board")!.Get<FadeGroup>()!.Alpha);
        }
    });

    /// <summary>
    /// Music expects no buzz even when everything is switched on. The last two cases turn off first
    /// the setting and then the widget.
    /// </summary>
    [Theory]
    [InlineData("Language", true, true, 0.4f), InlineData("Subtitles", true, true, 0.4f), InlineData("Music", true, true, 0)]
    [InlineData("Language", false, true, 0), InlineData("Subtitles", true, false, 0)]
    public void A_pad_buzzes_as_the_pointer_comes_over_a_button_or_a_toggle(string row, bool vibrates, bool isInteractable,
        float buzz) => InMenus((host, tour) =>
    {
        host.Input.PlugPad();
        host.Stage.ActiveScene.Add(Node("Haptics", new HapticsSender()));
        var view = tour.Root.viewSettingsMenu;
        view.TransitionIn();
        // Lets the menu finish coming in, so that the area read below is where the widget comes to
        // rest.
        host.RunFor(1);
        ApplicationSession.OnlineUserData.settings.SetVibrationsEnabled(vibrates);
        var widget = view.Node.FindRecursive(row)!.Get<Widget>()!;
        widget.Interactable = isInteractable;

        host.Input.MoveMouse(widget.Node.Rect.ScreenArea.Center);
        host.Step();
        Assert.Equal((buzz, buzz), (host.Input.LastRumble.Left, host.Input.LastRumble.Right));
    });

    [Fact]
    public void A_repeated_fade_request_does_not_start_the_fade_again() => Isolated.OnStage((host, _) =>
    {
        host.Stage.ActiveScene.Add(Node("Fader", new OverlayFader()));
        FrameClock.TimeScale = 0;
        OverlayFader.FadeToTransparent(0.5f);
        // White is the picture unfaded and clear is the picture gone to black, so this request has
        // nothing left to do.
        Assert.Equal(Color.White, RenderSystem.Current.Fade);

        OverlayFader.FadeToBlack(0.5f);
        host.RunFor(0.25);
        // Repeated halfway through. At 0.55 seconds the first fade is over, whereas one begun
        // again here would have had only 0.3 of its 0.5 seconds.
        OverlayFader.FadeToBlack(0.5f);
        host.RunFor(0.3);
        Assert.Equal(Color.Clear, RenderSystem.Current.Fade);
    });

    static void InMenus(Action<HeadlessHost, MenuTour> body) => Isolated.OnStage((host, _) => body(host, new(host)));
}
