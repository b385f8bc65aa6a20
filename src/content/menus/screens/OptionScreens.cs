/*
 * Builds the three option screens and the row templates that their lists copy. Settings and
 * Controls go through Options, which adds the shared frame of title, hints, back button, focus and
 * question; Languages builds its own, because its rows scroll. While the tree is built, Giving
 * writes the finished widgets into the view's fields, so a field can be read only after the call
 * that fills it. HeightOf is the common measure that keeps panels, legend and back button aligned.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The options with their display page, the controls' options and the list of languages.</summary>
static class OptionScreens
{
    public static SceneNode Settings()
    {
        var view = new ViewSettingsMenu { list = new() { itemBlueprint = ChoiceRow(new UIButtonToggleMultiple()) } };
        // The list's default item and its multiple choice are the same template object, so a
        // change to one shows in both.
        view.list.toggleButtonMultipleBlueprint = view.list.itemBlueprint;
        view.list.toggleButtonBlueprint = ChoiceRow(new UIButtonToggle
        {
            localizedOnId = "menu.button.on",
            localizedOffId = "menu.button.off"
        });
        view.list.pointSliderBlueprint = PointSliderRow();

        // The count of rows sets only the panel's height, so it has to follow the ten rows listed
        // here.
        view.mainPage = Page("Main", rows: 10, Column("Rows",
            SliderRow("Music", "menu.options.music", Icons.Music).Giving(out view.SliderMusic),
            SliderRow("Effects", "menu.options.effects", Icons.Speaker).Giving(out view.sliderSFX),
            SwitchRow("Subtitles", "menu.options.subtitles", Icons.Subtitles).Giving(out view.toggleSubtitles),
            MenuRow("Language", "menu.options.language", Icons.Globe, leadsOn: true).Giving(out view.buttonLanguage),
            MenuRow("Controls", "menu.options.controls", Icons.Pad, leadsOn: true).Giving(out view.buttonControls),
            MenuRow("Display", "menu.options.graphics", Icons.Monitor, leadsOn: true).Giving(out view.buttonDisplay),
            MenuRow("Calibration", "menu.options.calibration", Icons.Metronome, leadsOn: true).Giving(out view.buttonCalibration),
            MenuRow("Tutorial", "menu.options.tutorial", Icons.Help, leadsOn: true).Giving(out view.buttonTutorial),
            MenuRow("Credits", "menu.options.credits", Icons.Star, leadsOn: true).Giving(out view.buttonCredits),
            MenuRow("Reset", "menu.options.reset", Icons.Bin).Giving(out view.buttonReset)));
        // Starts inactive because it lies in the same place as the main page. Its rows come from
        // the list's templates, not from here.
        view.displayPage = Page("DisplayPage", rows: 5, Column("List - Settings", view.list)).Inactive();

        return Options("ViewSettingsMenu", view, "menu.options", view.mainPage, view.displayPage,
            Text("Version", Overline with { Tracking = 0.03f }, Paper.WithAlpha(0.7f), Anchor.Right).Shadowed()
                .Placed(1200, 104, 600, 36).Giving(out view.version));
    }

    /// <summary>
    /// The legend starts 20 below the three-row page and takes what is left of a ten-row panel, so
    /// its bottom edge meets that of the main options page.
    /// </summary>
    public static SceneNode Controls()
    {
        var view = new ViewControllerSettingsMenu();
        return Options("ViewControllerSettingMenu", view, "menu.options.controls",
            Page("Page", rows: 3, Column("Rows",
                SwitchRow("Inverted", "menu.options.inverted", Icons.Invert).Giving(out view.toggleInvertedControls),
                SwitchRow("Vibrations", "menu.options.vibrations", Icons.Wave).Giving(out view.toggleVibrations),
                SwitchRow("ShowControls", "menu.options.showcontrols", Icons.Pad).Giving(out view.toggleShowControllers))),
            Card("Legend", Column("Rows",
                    Binding("menu.guide.notes",
                        ControlIcons.Row([.. new[] { Compass.West, Compass.North, Compass.South, Compass.East }
                        .SelectMany(way => new[] { ControlIcons.Arrow(way), ControlIcons.Face(way) })])),
                    Binding("menu.guide.strum", ControlIcons.Strum),
                    Binding("menu.guide.steer", ControlIcons.Fly),
                    Binding("menu.guide.boost", ControlIcons.Boost),
                    Binding("menu.guide.pause", ControlIcons.Pause)).Spaced(14).Justified(0.5f).Across(44, 44))
                .Placed(Margin, PanelTop + HeightOf(3) + 20, PanelWidth, HeightOf(10) - HeightOf(3) - 20),
            Information().Giving(out view.informationDialog));

        static SceneNode Binding(string captionId, Sprite control) => Node("Binding",
            Text("Text", Caption, Muted, Anchor.Left).Saying(captionId).Across(right: 440),
            Strip("Control", control, 42).Pinned(Anchor.Right)).Tall(RowHeight);
    }

    public static SceneNode Languages()
    {
        // Bar and rows are made ahead of the screen because the ScrollView refers to both. The
        // rows grow with their content inside Window, which clips them to the card.
        var bar = ScrollBar();
        var rows = Column("Rows", new FocusArea { Wraps = true }).Fitted().Pinned(Anchor.Top)
            .Across(PanelPadding, PanelPadding + 6);
        return Screen("ViewLanguageMenu", new ViewLanguageMenu(),
            new FocusScope(),
            SideShade(),
            ScreenTitle("Title", "menu.options.language"),
            Card("List - Menu",
                new ScrollView { Content = rows.Rect, Scrollbar = bar.The<Scrollbar>(), Lookahead = RowPitch },
                new UIList { itemBlueprint = ListRow(RowHeight, Transitions.ForRow(), RowCaption()) },
                Node("Window", new ClipMask(), rows).Down(PanelPadding, PanelPadding),
                bar).Placed(Margin, PanelTop, PanelWidth, HeightOf(10)),
            BackButton(),
            MenuHints());
    }

    /// <summary>
    /// The last row needs no gap after it, so one is taken off: three rows give three pitches less
    /// one gap, plus the padding above and below.
    /// </summary>
    static float HeightOf(int rows) => rows * RowPitch - RowGap + 2 * PanelPadding;

    /// <summary>
    /// Its lower edge lines up with that of a ten-row panel, whatever the height of the page beside
    /// it.
    /// </summary>
    static SceneNode BackButton() => Pill("ButtonBack", "menu.input.back", Icons.Previous, 200).Standalone()
        .Placed(Margin + PanelWidth + 40, PanelTop + HeightOf(10) - ButtonHeight, 200, ButtonHeight);

    /// <summary>
    /// Arguments are evaluated from left to right, so the back button has to come before the
    /// FocusScope that reads view.buttonBack. The question is added last, to lie over the pages.
    /// Only the settings view gets the hints for adjusting a value.
    /// </summary>
    static SceneNode Options(string name, OptionsView view, string titleId, params IEnumerable<SceneObject?> pages) =>
        Screen(name, view,
                Scrim(0.25f), SideShade(),
                ScreenTitle("Title", titleId).Giving(out view.title),
                MenuHints(canAdjust: view is ViewSettingsMenu))
            .With(pages)
            .With(BackButton().Giving(out view.buttonBack),
                new FocusScope { Back = view.buttonBack, Remembers = true },
                Question().Giving(out view.confirmDialog))
            .Giving(out view.uiTransition);

    static SceneNode Page(string name, int rows, SceneNode column) =>
        Card(name, new FadeGroup(), Transitions.Playing(Transitions.Rise("")), column.With(new FocusArea { Remembers = true })
            .Inset(PanelPadding))
            .Placed(Margin, PanelTop, PanelWidth, HeightOf(rows));

    /// <summary>
    /// The Switch trigger plays Back when Left is set and Forth otherwise. The machine sits on the
    /// text itself, which is why the clips use an empty path and the arrows stay still.
    /// </summary>
    static Button ChoiceRow(UIButtonChoice choice)
    {
        var change = Graph().State("Rest")
            .State("Back", Nudge(-1)).State("Forth", Nudge(1)).On("Switch", "Back", when: Is("Left")).On("Switch", "Forth");
        return OptionRow(choice, Text("Toggle Group", Caption with { Size = 27 }, Color.White).Tinted(OnPlate).Across(52, 52)
            .With(Transitions.Machine(change)).Giving(out choice.textComponent));

        // The new text starts 18 to the given side and slides to its place: -1 brings it in from
        // the left, 1 from the right.
        static MotionClip Nudge(float side) => Clip(0.15f).Slide("", From(new Vector2(side * 18, 0)).To(Vector2.Zero, Ease.Out));
    }

    /// <summary>
    /// The handle is a child of the track, so its position is measured along the track's 200.
    /// </summary>
    static Button PointSliderRow() => OptionRow(new UIPointSlider { invertDirection = false, incrementValue = 0.05f },
        Box("Track", Color.White.WithAlpha(0.25f), Panel.Round).Tinted(OnPlate).Sized(200, 8)
            .With(Box("Handle", Color.White, Panel.Round).Tinted(OnPlate).Sized(24, 24)));

    /// <summary>
    /// Puts the widget on an inner node of a row that is a button itself. Submitting the row is
    /// passed to the next arrow, so confirming steps forward; the arrows' own buttons are not
    /// navigable, which keeps the focus on the row.
    /// </summary>
    static Button OptionRow(UIInteractableButton widget, SceneNode display)
    {
        var item = new SettingsMenuItem();
        // The widget takes 390 and stands 6 from the right edge, 396 in all, so the caption stops
        // at 400 to stay clear of it.
        var row = ListRow(RowHeight, Transitions.ForRow(),
            RowCaption(right: 400),
            Node("Slider", widget, display,
                Arrow("Previous", Icons.Previous, Anchor.Left).Giving(out item.previousArrow),
                Arrow("Next", Icons.Next, Anchor.Right).Giving(out item.nextArrow)).Pinned(Anchor.Right, -6).Wide(390).Down());
        (row.SubmitsTo, row.IsSelectableWhileDisabled) = (item.nextArrow, false);
        // Added once both arrows have been written into it by the calls above.
        row.Node.Add(item);
        return row;

        // The picture stands beside its button, so that it takes its colour from the row.
        static SceneNode Arrow(string name, Sprite icon, Vector2 side) =>
            Node(name, Icon("Icon", icon, 28).Tinted(AccentOnPlate), Node("Hit", new Button { IsNavigable = false })).Pinned(side)
                .Wide(56).Down();
    }
}
