/*
 * Poses the menu's screens one after another on a headless stage, filled with made-up songs,
 * scores and names. The constructor must finish first: it registers the content, starts the
 * session and loads the audio and menu scenes, running the host until the loads are done. Screens
 * then clears what the last pose left, calls the next pose and lets the stage run before it yields
 * the name. Some poses build on others: Board on Songs, Question and Display on Options, and the
 * three result screens on Frame. All poses share the one scene root, so anything a pose switches
 * on stays on until something resets it.
 */
using Quovia.Content;

namespace Quovia.Tests;

/// <summary>Loads the real menu scene without the states, and poses each of its screens with typical contents.</summary>
sealed class MenuTour
{
    readonly HeadlessHost host;

    public MenuTour(HeadlessHost host, Globalizer.Language language = Globalizer.Language.English)
    {
        // Await runs the host through this field, so it has to be set before the first load.
        this.host = host;
        GameContent.Register(AssetCatalog.Current);
        host.Stage.ActiveScene.Add(Authoring.Node("Input", new UserInputContainer()));
        // The language goes into both the settings and the globalizer before the session is
        // initialized.
        LocalSettings.Instance.selectedLanguage = Globalizer.selectedLanguage = language;
        ApplicationSession.Initialize();
        host.RunFor(1);

        var mixers = ModuleAssetReferences.Instance.audioMixerDatabase;
        Await(AudioModule.Instance.LoadAudioItemsAsync(mixers));
        AudioModule.Instance.FinalizeLoad(mixers);

        Module = AssetCatalog.Current.Get<MenuModule>(ModuleKeys.Menu);
        Await(ModuleLoader.LoadModuleScenesAsync(Module));
        Root = Module.GetSceneRoot<MenuSceneRoot>()!;
        Root.ShowHands();
    }

    public MenuModule Module { get; }

    public MenuSceneRoot Root { get; }

    public BadgeDefinitions Badges => Module.database.GetFirstAttribute<BadgeDefinitions>()!;

    /// <summary>Yields each screen's name while that screen stands at rest.</summary>
    public IEnumerable<string> Screens()
    {
        (string Name, Action Show)[] screens =
        [
            ("start", Start), ("songs", Songs), ("board", Board), ("score", () => Results(0.93f)),
                ("failed", () => Results(0.52f)),
            ("stats", Statistics), ("ranks", Ranks), ("pause", Pause), ("options", Options), ("question", Question),
                ("display", Display),
            ("controls", Root.viewControllerSettingsMenu.TransitionIn), ("languages", Languages), ("dedication", Dedication),
            ("tutorial-1", () => Tutorial(0)), ("tutorial-2", () => Tutorial(1)), ("tutorial-3", () => Tutorial(2)),
            ("loading", Root.viewGameLoading.TransitionIn), ("load-failed", Root.viewLoadFailed.TransitionIn),
            ("save-failed", Root.viewSaveFailed.TransitionIn), ("popup", Popup),
        ];
        // The iterator is lazy: a screen is posed when the caller asks for the next name, and
        // stays only until the one after is asked for. Collecting the names into a list first
        // would leave just the last screen standing.
        foreach (var (name, show) in screens)
        {
            // The poses share one scene, so what an earlier one may have left on is taken off
            // here: guides, tutorial hands, the disconnected notice and the dialog. A pose that
            // shows something new outside its own view needs a reset here too.
            Root.TransitionOutDirectly();
            Root.EnableMenuCamera(true);
            Root.ForBothHands(hand => hand.HideGuides());
            Root.ForBothHands(hand => hand.HideTutorial());
            Root.viewControllerDisconnected.Show(false);
            Root.viewSettingsMenu.confirmDialog.HideDialog();
            show();
            // The stage is given 3.1 seconds to play the transitions before the caller looks at
            // it.
            host.RunFor(3.1);
            yield return name;
        }
    }

    public void Songs()
    {
        var view = Root.viewSongMenu;
        view.Node.IsActive = true;
        var rows = view.songList.Populate([.. Enumerable.Range(0, 10)], FillSong);
        for (var world = 0; world < 5; world++)
        {
            var heading = view.songList.Separator.CopyNode(view.songList.Node);
            // Each heading pushes the later rows down by one, so a step of three leaves two songs
            // under each. Counting headings and rows only, the headings land at 0, 3, 6, 9 and 12,
            // and the ten songs fill the places between and after them.
            heading.Node.SiblingIndex = world * 3;
            heading.Get<UISongListSeparator>()!.SetLabel(Strings.Get(FormattableString.Invariant($"world.{world}.name")));
            // Worlds 0 and 1 stand at 100 of 100 and the rest at 0. Only worlds 3 and 4 are told
            // that the world before them is locked.
            heading.Get<UISongListSeparator>()!.SetProgress(world < 2 ? 100 : 0, 100, prevWorldIsLocked: world > 2);
        }

        // The scrollable takes the list of children as it is now, so the headings have to be in
        // place already.
        view.songList.scrollableElement!.Initialize([.. view.songList.Node.Children], 0);
        view.highscorePanel.Node.IsActive = false;
        view.difficultyButtons[2].ToggleValue(true);
        view.difficultyIcon.Play("Medium");
        view.TransitionIn(false);
        rows[2].Select();
        rows[2].Get<SongMenuItem>()!.OnSelected(true);
    }

    /// <summary>
    /// The points follow from the percentage: 0.93 gives 37200, which equals the other score passed
    /// to Populate, and 0.52 gives 20800, which falls below it.
    /// </summary>
    public void Results(float percent)
    {
        var run = new LevelScores
        {
            percent = percent,
            score = (int)(percent * 40000),
            ratingIndex = Badges.GetBadgeIndex(percent)
        };
        // The holder keeps the badge of the previous call, so without this the second result
        // screen would show two.
        Root.viewGameResults.BadgeHolder.Node.DestroyAllChildren();
        Badges.LargeBadges.GetBadgeFromIndex(run.ratingIndex).CopyNode(Root.viewGameResults.BadgeHolder.Node);
        Root.viewGameResults.FirstShow();
        Root.viewGameResults.Populate(run, new() { score = 37200 });
        Root.viewGameResults.TransitionIn(true);
        Frame();
    }

    /// <summary>
    /// Ten entries in falling order, from 48210 points down to 48210 - 9 * 2731 = 23631. The fourth
    /// carries the session's own user id, which lets Board highlight it. The names mix scripts and
    /// lengths to try the fonts and the column width.
    /// </summary>
    static List<HighScoreEntry> Entries() =>
        [.. "Mira,Okonkwo,Пётр,さくら,Léa,민준,Tove,Bartholomew-the-Unhurried,Ines,Jo".Split(',')
            .Select((name, i) => new HighScoreEntry(
                (uint)i + 1, name, i == 3 ? ApplicationSession.OnlineUserId : name, 100 - i * 3, 48210 - i * 2731))];

    void Await(IEnumerable<LoadHandle> loads)
    {
        // The loads are put into a list so that they are enumerated once; the condition is checked
        // repeatedly, and a lazy sequence would run again each time.
        List<LoadHandle> handles = [.. loads];
        host.RunUntil(() => handles.TrueForAll(handle => handle.IsDone));
    }

    void Start()
    {
        var view = Root.viewStartMenu;
        view.TransitionIn(true);
        view.listStart.Populate(view.listStart.Get<UIListContent>()!.Content, View.PopulateButton);
    }

    void FillSong(int index, Button row)
    {
        string[] titles = ["Daybreak Drift", "Salt and Silver", "Mesa Strut", "Hot Copper", "Snowbell Pass", "Aurora Ladder",
            "Violet Courier"];
        // Rows 0 to 3 get 1, 0.89, 0.78 and 0.67, and the rest 0. The first three thus reach the
        // 0.75 limit below, and the badge index is kept from going under 0.
        var (item, percent) = (row.Get<SongMenuItem>()!, index < 4 ? 1 - index * 0.11f : 0);
        item.SetSongPercent(percent, Badges.SmallBadges, Math.Max(Badges.GetBadgeIndex(percent), 0), percent >= 0.75f);
        item.ShowNewIcon(index is >= 3 and < 6);
        // There are seven titles for ten rows, so rows 7 to 9 repeat the first three.
        row.Node.GetInChildren<Label>()!.Text = item.textOnDeselect = titles[index % titles.Length];
        item.SetLockedState(row.Interactable = index < 6, LevelDefinition.LockReason.World);
        item.OnSelected(false);
    }

    public void Board()
    {
        // The song list is the backdrop. It hides the high score panel, so the panel can only be
        // switched on after this call.
        Songs();
        var view = Root.viewSongMenu;
        view.highscorePanel.Node.IsActive = view.toggleGlobal.IsOn = true;
        view.highscorePanelTransition.In(true);
        view.highscoreList.Populate(Entries(), (entry, row) =>
        {
            row.Get<HighScoreItem>()!.SetData(entry, Difficulty.Hard);
            if (entry.onlineUserId == ApplicationSession.OnlineUserId)
                row.Get<UISelectedColor>()!.Select();
            else
                row.Get<UISelectedColor>()!.Deselect();
        }, useNavigation: false);
        view.buttonHighscore.Select();
    }

    /// <summary>
    /// Adds the surroundings that the score, statistics and ranks screens have in common, with a
    /// session that holds no more than a song name.
    /// </summary>
    void Frame()
    {
        var session = new GameSession { levelDefinition = new() { MusicDefinition = new() { SongName = "Salt and Silver" } } };
        Root.viewGameResultsCommon.SetSession(session, new());
        Root.viewGameResultsCommon.TransitionIn(true);
    }

    void Statistics()
    {
        var player = new PlayerSetting();
        var hits = player.playerGameSession.PlayerScore;
        // The counts below add up to 297 of these 320 events, which leaves 23 that are none of the
        // three kinds.
        hits.SetMaxEvents(320);
        (hits.perfectCount, hits.greatCount, hits.goodCount) = (201, 74, 22);
        Root.viewGameResultStats.Populate(player, new() { percent = 0.93f, score = 37200, streak = 118, ratingIndex = 5 },
            new() { percent = 0.96f, score = 41050, streak = 164, perfect = 233, ratingIndex = 6 }, Badges);
        Root.viewGameResultStats.TransitionIn();
        Frame();
    }

    void Ranks()
    {
        Root.viewGameResultHighscore.TransitionIn();
        Root.viewGameResultHighscore.SetCategory(Strings.Get("menu.highscores.global"));
        Root.viewGameResultHighscore.ShowHighscores(Entries(), new(), animateOut: false);
        Frame();
    }

    void Pause()
    {
        Root.viewGamePause.buttonSkip.Node.IsActive = false;
        Root.viewGamePause.TransitionIn();
        Root.viewControllerDisconnected.Show(true);
        Root.ForBothHands(hand => hand.ShowGuides());
    }

    void Options()
    {
        // Display and Question call this pose first and then add to it, so it begins by turning
        // the display options off.
        var view = Root.viewSettingsMenu;
        view.ShowDisplayOptions(false);
        view.TransitionIn();
        (view.SliderMusic.Value, view.sliderSFX.Value, view.version.Text) = (50, 75, "Quovia 1.0");
        view.toggleSubtitles.ToggleValue(true);
        Root.ForBothHands(hand => hand.ShowGuides());
    }

    void Question()
    {
        Options();
        Root.viewSettingsMenu.confirmDialog.ShowDialog(Strings.Get("menu.settings.reset"), confirmIsSelected: false);
    }

    void Display()
    {
        Options();
        Root.viewSettingsMenu.ShowDisplayOptions(true);
        (string Id, string Value)[] options =
            [("fullscreen", Strings.Get("menu.options.graphics.windowmode.exclusivefullscreen")), ("framelimit", "144FPS"),
                ("resolution", "2560 x 1440")];
        Root.viewSettingsMenu.list.Populate(options, (option, row) =>
        {
            View.PopulateButton(new() { stringId = "menu.options.graphics." + option.Id }, row);
            // The cast needs each row's control to be a multiple choice toggle. It is given a list
            // of one value, so index 0 is the only one to choose.
            var choice = (UIButtonToggleMultiple)row.Get<SettingsMenuItem>()!.interactableButton;
            choice.OnPopulation();
            choice.SetData([option.Value]);
            choice.model.SetDouble(0);
        });
    }

    void Languages()
    {
        Root.viewLanguageMenu.TransitionIn();
        // The first enum value is left out, and row 12 is the thirteenth of the remaining
        // languages, so the enum needs at least fourteen values.
        Root.viewLanguageMenu.list.Populate([.. Enum.GetValues<Globalizer.Language>().Skip(1).Select(language =>
            new UIItemData { label = $"{ApplicationSession.current.GetString("menu.language.name", language)} - {language}" })],
            View.PopulateButton)[12].Select();
    }

    void Dedication()
    {
        Root.viewInLovingMemory.SetActive(true);
        Root.viewInLovingMemory.Show();
    }

    void Tutorial(int index)
    {
        // The pages are hidden one by one first, since an earlier tutorial pose leaves its own
        // page showing.
        Root.viewTutorials.tutorialSubViews.ForEach(other => other.Hide());
        Root.viewTutorials.Show();
        var page = Root.viewTutorials.tutorialSubViews[index];
        page.Show();
        page.ShowInstructions(true);
        page.ShowButton(index == 1);
        // Pages 0, 1 and 2 map to the sub-states numbered 10, 20 and 30, so renumbering that enum
        // breaks this cast.
        Root.ForBothHands(hand => hand.ShowTutorial((StateTutorial.SubState)(10 * (index + 1))));
    }

    void Popup()
    {
        Root.viewGenericPopup.SetupCustomized("menu.connection.denied.bread", null, null, isMessageRaw: false);
        Root.viewGenericPopup.Show();
    }
}
