/*
 * Drives the options screens through a headless host and checks where a press leads and what
 * reaches the window, the mixer and the stored options. A screen test runs inside
 * Isolated.OnStage, which hands it a host and a log; it boots, opens the options over an empty
 * state or changes straight to one screen, then clicks with Choose or plays keys and time with Tap
 * and RunFor. The waits between presses are part of what is tested. State, Session and Screens are
 * shared by the whole game, so a test sets up the screen it needs. Two calculations are tested
 * without a host.
 */
using Quovia.Dev;
using static Quovia.Tests.FlowDriver;

namespace Quovia.Tests;

public sealed class OptionFlowTests
{
    /// <summary>
    /// The first character gets no blank, so "English" comes back unchanged. Digits and signs count
    /// as not lower case: "X-Ray" gets a blank before the hyphen and another before the R. A blank
    /// already in the name stays, and the T still adds its own, which is why "Big Top" ends up with
    /// two.
    /// </summary>
    [Theory]
    [InlineData("ChineseSimplified", "Chinese Simplified"), InlineData("English", "English"), InlineData("", "")]
    [InlineData("Mode2", "Mode 2"), InlineData("X-Ray", "X - Ray"), InlineData("Big Top", "Big  Top")]
    [InlineData("ÉtéÀ", "Été À")]
    public void A_language_name_gets_a_blank_before_each_character_that_is_not_lower_case(string name, string shown) =>
        Assert.Equal(shown, StateLanguageSelect.InsertSpaceBeforeCapitalLetterInWord(name));

    [Fact]
    public void Cancel_in_the_language_list_is_ignored_for_half_a_second_and_then_goes_back() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        Screens.viewSettingsMenu.buttonLanguage.Clicked!();
        Assert.True(host.RunUntil(() => State is StateLanguageSelect, 5));
        // The first Escape comes about 0.2 seconds after the list opens, inside the half second,
        // and the second at about 0.6, after it.
        host.RunFor(0.2);
        // The focus has to be on something that passes a cancel on, or the first Escape would be
        // ignored merely because nothing received it.
        Assert.NotNull(FocusSystem.Current!.Selected?.Get<CancelDispatcher>());

        host.Input.Tap(Key.Escape);
        host.RunFor(0.1);
        Assert.IsType<StateLanguageSelect>(State);

        host.RunFor(0.3);
        host.Input.Tap(Key.Escape);
        host.Reach<StateOptionsMenu>();
        log.AssertNoProblems();
    });

    /// <summary>
    /// Leaving through GotoStateMainMenu gives the first question neither a yes nor a no. The later
    /// yes belongs to the reset alone, so it must not also store the volume of 20 that the first
    /// question was about.
    /// </summary>
    [Fact]
    public void A_question_left_for_the_main_menu_does_not_answer_the_next_one() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        var musicVolume = Player.Options.MusicVolume;
        host.OpenOptionsOver(new StateEmpty());
        var view = Screens.viewSettingsMenu;
        view.SliderMusic.Value = 20;
        host.Choose<StateOptionsConfirm>(view.buttonBack);
        State!.GotoStateMainMenu();
        host.Reach<StateMainMenu>();

        host.OpenOptionsOver(new StateEmpty());
        host.Choose<StateOptionsConfirm>(view.buttonReset);
        host.Choose<StateOptionsMenu>(view.confirmDialog.yesButton);

        Assert.Equal(musicVolume, Player.Options.MusicVolume);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_tried_effects_volume_leaves_the_music_where_a_choice_that_was_not_kept_put_it() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        var music = ((AudioManager)AudioModule.AudioProvider).GetMixer(MixerNames.Master)!.FindGroup("Music")!;
        var view = Screens.viewSettingsMenu;
        view.SliderMusic.Value = 20;
        var lowered = music.Decibels;
        host.Choose<StateOptionsConfirm>(view.buttonBack);
        host.Choose<StateEmpty>(view.confirmDialog.noButton);

        host.OpenOptionsOver(new StateEmpty());
        // Picks a value other than the present one, so that the slider really changes.
        view.sliderSFX.Value = view.sliderSFX.Value == 40 ? 60 : 40;

        Assert.Equal(lowered, music.Decibels);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_controller_switch_moves_its_knob_with_each_click_while_time_stands_still() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        host.Choose<StateOptionsInputMenu>(Screens.viewSettingsMenu.buttonControls);
        // Game time is frozen here, so a knob that moved on scaled time would never arrive.
        Assert.Equal(0, FrameClock.TimeScale);

        var controls = Screens.viewControllerSettingsMenu;
        foreach (var option in (ToggleAnimator[])[controls.toggleInvertedControls, controls.toggleVibrations,
            controls.toggleShowControllers])
        {
            var knob = option.Node.Find("Switch/Knob")!;
            // Two clicks take the switch both ways and leave it as it was found.
            for (var click = 0; click < 2; click++)
            {
                option.toggle.OnClick();
                host.RunFor(0.5);
                Assert.Equal(option.toggle.IsOn ? 32 : 0, knob.Rect.Shift.X, 0.01);
            }
        }
        log.AssertNoProblems();
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_display_screen_opened_on_its_own_leaves_for_the_main_menu(bool changed) => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        var before = Session;
        ApplicationRunner.current.ChangeState(new StateOptionsGraphics(displayAllOptions: false));
        host.Reach<StateOptionsGraphics>();
        // This constructor is given no session, and entering the screen has to put a new one in
        // place of the one from the boot.
        Assert.NotSame(before, Session);
        if (changed)
        {
            // The mode row has the focus on entry. Right is pressed from windowed and Left from
            // any other mode, so that there is a neighbouring mode to move to and a change to
            // confirm.
            host.Input.Tap(host.Window.Mode == WindowMode.Windowed ? Key.RightArrow : Key.LeftArrow);
            host.RunFor(0.5);
            host.Input.Tap(Key.Escape);
            host.Reach<StateOptionsConfirm>();
            host.Choose<StateMainMenu>(Screens.viewSettingsMenu.confirmDialog.yesButton);
        }
        else
        {
            host.Input.Tap(Key.Escape);
            host.Reach<StateMainMenu>();
        }
        log.AssertNoProblems();
    });

    [Fact]
    public void A_click_on_the_display_screen_counts_only_once_its_rows_have_come_in() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        var back = new StateEmpty();
        // The rows wait two seconds before they come in. The clicks below fall at about 1 and 2.5
        // seconds, one on each side of that delay.
        var screen = new StateOptionsGraphics(Session, Player.Options.Clone(), inDelay: 2, animateIn: true, back, false, 0);
        ApplicationRunner.current.ChangeState(screen);
        Assert.True(host.RunUntil(() => State == screen, 10));
        host.RunFor(1);
        Assert.False(AudioModule.AudioProvider.IsInstancePlaying(AudioShortcut.SFX_MENU_NAVIGATE));

        screen.OnClickedWithMouse("Back");
        host.Step();
        Assert.False(AudioModule.AudioProvider.IsInstancePlaying(AudioShortcut.SFX_MENU_NAVIGATE));
        Assert.Same(screen, State);

        host.RunFor(1.5);
        screen.OnClickedWithMouse("Back");
        host.Step();
        Assert.True(AudioModule.AudioProvider.IsInstancePlaying(AudioShortcut.SFX_MENU_NAVIGATE));
        Assert.True(host.RunUntil(() => State == back, 5));
        log.AssertNoProblems();
    });

    /// <summary>
    /// The cases follow from rounding the quotient and multiplying back: 37 / 5 = 7.4 gives 7 and
    /// so 35, while 2 / 4 = 0.5 is a tie that goes out to 1 and so 4. With a negative divisor, 3 /
    /// -5 = -0.6 gives -1, and -1 times -5 is 5.
    /// </summary>
    [Theory]
    [InlineData(37, 5, 35), InlineData(38, 5, 40), InlineData(-3, 5, -5), InlineData(-2, 5, 0), InlineData(2, 4, 4)]
    [InlineData(-2, 4, -4), InlineData(3, -5, 5), InlineData(0, 5, 0)]
    public void A_volume_goes_to_the_nearest_multiple_and_a_tie_away_from_zero(int number, int dividedBy, int closest) =>
        Assert.Equal(closest, StateOptionsMenu.GetClosestNumberDivisible(number, dividedBy));

    /// <summary>
    /// Integer division by zero throws, but floating-point division gives infinity, so a change of
    /// the arithmetic inside could lose this exception.
    /// </summary>
    [Fact]
    public void There_is_no_nearest_multiple_of_nothing() =>
        Assert.Throws<DivideByZeroException>(() => StateOptionsMenu.GetClosestNumberDivisible(7, 0));

    [Fact]
    public void A_cancelled_question_takes_the_display_choices_back_to_the_display_and_yes_applies_them_and_leaves() =>
        Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        var view = Screens.viewSettingsMenu;
        host.Choose<StateOptionsGraphics>(view.buttonDisplay);
        var before = host.Window.Mode;
        host.Input.Tap(before == WindowMode.Windowed ? Key.RightArrow : Key.LeftArrow);
        host.RunFor(0.5);

        host.Choose<StateOptionsConfirm>(view.buttonBack);
        host.Input.Tap(Key.Escape);
        host.Reach<StateOptionsGraphics>();
        Assert.Equal(before, host.Window.Mode);
        // If the tried mode were still on its row after the cancel, this click would bring the
        // question up again instead of the options menu.
        host.Choose<StateOptionsMenu>(view.buttonBack);

        host.Choose<StateOptionsGraphics>(view.buttonDisplay);
        host.Input.Tap(before == WindowMode.Windowed ? Key.RightArrow : Key.LeftArrow);
        host.RunFor(0.5);
        host.Choose<StateOptionsConfirm>(view.buttonBack);
        host.Choose<StateOptionsMenu>(view.confirmDialog.yesButton);

        Assert.NotEqual(before, host.Window.Mode);
        // The display screen and the options menu use the same view, so the menu's own buttons
        // have to be back once the display screen is left.
        Assert.True(view.buttonDisplay.Node.IsActiveInScene);
        log.AssertNoProblems();
    });

    [Fact]
    public void The_display_screen_takes_the_calibration_screen_away() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        Screens.viewCalibrationTool.SetActive(true);
        ApplicationRunner.current.ChangeState(new StateOptionsGraphics(displayAllOptions: false));
        host.Reach<StateOptionsGraphics>();

        Assert.False(Screens.viewCalibrationTool.Node.IsActive);
        log.AssertNoProblems();
    });

    [Fact]
    public void A_new_size_takes_its_own_fastest_rate_even_while_the_rate_cannot_be_chosen() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        host.OpenOptionsOver(new StateEmpty());
        var view = Screens.viewSettingsMenu;
        host.Choose<StateOptionsGraphics>(view.buttonDisplay);
        Assert.Equal((WindowMode.FullScreenWindow, new Resolution(1920, 1080, 60)), (host.Window.Mode, host.Window.Resolution));

        // Full screen at 144 Hz, back to a borderless window, where the rate is off, and down to 1280 x 720, which the
        // display shows at 60 Hz only.
        foreach (var key in (Key[])[Key.RightArrow, Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.RightArrow, Key.UpArrow,
            Key.UpArrow, Key.UpArrow, Key.LeftArrow, Key.DownArrow, Key.DownArrow, Key.LeftArrow])
        {
            // The keys are relative moves from the mode row: three times Down reaches the rate and
            // twice Down the size, so a row added or moved above them breaks the walk.
            host.Input.Tap(key);
            host.RunFor(0.3);
        }

        // The fourth row holds the rate. It has to drop from 144 to 60 together with the size,
        // although the player cannot change it in this mode.
        var rate = view.list.buttons[3].Get<SettingsMenuItem>()!.interactableButton.textComponent!;
        Assert.Equal("60Hz", rate.Text);
        host.Choose<StateOptionsConfirm>(view.buttonBack);
        host.Choose<StateOptionsMenu>(view.confirmDialog.yesButton);
        Assert.Equal((WindowMode.FullScreenWindow, new Resolution(1280, 720, 60)), (host.Window.Mode, host.Window.Resolution));
        log.AssertNoProblems();
    });

    [Fact]
    public void A_first_ride_that_cannot_be_loaded_is_logged_and_leads_to_the_main_menu() => Isolated.OnStage((host, log) =>
    {
        host.BootForRides();
        // A mesh under the key of the first ride is the wrong kind of asset, which is what makes
        // the load fail.
        AssetCatalog.Current.Register(Content.ModuleKeys.FirstRide, () => new Mesh());

        ApplicationRunner.current.ChangeState(new StateFirstBootJourney(Session));
        host.Reach<StateMainMenu>();

        Assert.NotEmpty(log.Problems);
        // A white fade leaves the picture fully visible, so the failed ride must not leave the
        // main menu dark.
        Assert.Equal(Color.White, RenderSystem.Current.Fade);
    });
}
