/*
 * Builds the small screens that stand apart from the main menus: pause, dedication, loading,
 * failure notices, a general popup and the notice of a lost controller. Most methods create a
 * view, build its nodes, and let Giving write the finished buttons or labels into the view's
 * fields. The view therefore has to exist before the nodes that fill it. LoadFailed and SaveFailed
 * differ just in their message and answers and share Failure for the rest. The dedication, loading
 * screen and popup start inactive, while the controller notice starts transparent instead.
 */
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;
using static Quovia.Engine.Animation.Motion;

namespace Quovia.Content;

/// <summary>The pause menu, the dedication, the loading screen and the notices.</summary>
static class SmallScreens
{
    /// <summary>
    /// The focus layer shared by the popup and the failure notices, so that they rank alike against
    /// other scopes.
    /// </summary>
    const int AboveDialogs = 2;

    /// <summary>
    /// Continue is both the first row selected and the answer to going back, so backing out of the
    /// menu resumes the game. Options is the one row wired to a signal here; the others are left to
    /// the view, which makes their names part of the contract.
    /// </summary>
    public static SceneNode Pause(PRDatabase records) => Screen("ViewGamePause", new ViewGamePause(),
        Scrim(),
        Card("Buttons", new StackLayout(Axis.Vertical) { Spacing = 10, Padding = 34, FitsContent = true },
            Text("Title", Title, Paper).Saying("menu.pause.title", upperCase: true).Tall(92).Across(30, 30),
            PauseRow("ButtonContinue", "menu.input.continue", Icons.Play).Giving(out Button resume),
            PauseRow("ButtonRestart", "menu.pause.restart", Icons.Replay),
            PauseRow("ButtonOptions", "menu.options", Icons.Sliders)
                .With(new ButtonToSignal { signal = records.Signal(MenuSignals.PauseOptions) }),
            PauseRow("ButtonSkip", "menu.pause.skip", Icons.Skip),
            PauseRow("ButtonQuit", "menu.pause.quit", Icons.Exit)).Pinned(Anchor.Center, 0, 40).Wide(600),
        new FocusScope { First = resume, Back = resume, Wraps = true },
        MenuHints());

    public static SceneNode Dedication()
    {
        // The words fade in and grow slightly from 0.97 to full size over the same 1.2 seconds.
        var appear = Clip(1.2f).Fade("Words", From(0f).To(1, Ease.Sine)).Scale("Words", From(0.97f).To(1, Ease.Out));
        // HideIdle holds the first pose of the entrance, so the words are invisible before the
        // first showing. Hide can be entered just from Show; without that limit a false isShowing
        // at the start would play the fade-out and flash the words.
        var graph = Graph().State("HideIdle", appear.FirstPose()).State("Show", appear)
            .State("Hide", Clip(1.2f).Fade("Words", From(1f).To(0, Ease.Sine)))
            .When(Is("isShowing"), "Show").When(Not("isShowing"), "Hide", from: "Show");
        var view = new ViewInLovingMemory { animator = Transitions.Machine(graph), displayTime = 3 };
        return Node("ViewInLovingMemory", view.animator, view,
            NightSky(),
            Node("Words", new FadeGroup(),
                Glow("Light", Accent.WithAlpha(0.22f), 130).Centered(362, 96, 96),
                Icon("Spark", Icons.Spark, 56, Accent).Centered(382, 56, 56),
                Text("Text", new(58, Font.Light) { Wraps = true }, Paper).Saying("menu.dedication").Centered(460, 1500, 160)))
                    .Inactive();
    }

    /// <summary>
    /// Each loop turns the icon by 120 degrees, a third of a circle. An equal-sided triangle then
    /// looks as it did at the start, so the jump back to 0 does not show.
    /// </summary>
    public static SceneNode Loading() => Node("ViewGameLoading", new ViewGameLoading(),
        NightSky(),
        Icon("Loading Triangle", Icons.Triangle, 130, Accent).Centered(410, 130, 130)
            .With(Transitions.Playing(Loop(0.7f).Roll("", From(0f).To(-120, Ease.InOut)))),
        Text("Text", Overline with { Size = 24, Tracking = 0.3f }, Muted).Saying("menu.loading", upperCase: true)
            .Centered(570, 800, 40)).Inactive();

    public static SceneNode LoadFailed()
    {
        // Created first because the pills below write their buttons into its fields. The arguments
        // are evaluated before Failure runs, so the view is complete when it joins the screen.
        var view = new ViewLoadFailed();
        return Failure("ViewLoadFailed", view, "menu.loadfailed",
            Pill("TryAgain", "menu.button.tryagain", Icons.Replay, 380).Giving(out view.buttonTryAgain),
            Pill("NewGame", "menu.button.newgame", width: 380).Giving(out view.buttonNewGame));
    }

    public static SceneNode SaveFailed()
    {
        // As in LoadFailed, the view comes first to receive its buttons. Here the second answer
        // goes on without a save.
        var view = new ViewSaveFailed();
        return Failure("ViewSaveFailed", view, "menu.savefailed",
            Pill("TryAgain", "menu.button.tryagain", Icons.Replay, 340).Giving(out view.buttonTryAgain),
            Pill("Continue", "menu.button.continueunsaved", width: 440).Giving(out view.buttonContinue));
    }

    /// <summary>Over whichever screen the player is sent to when a level cannot be started.</summary>
    public static SceneNode FailedStart() => Information("PopupFailedStart", Icons.Warning);

    public static SceneNode Popup()
    {
        // The message id is null because the text differs with each use: the label is handed to
        // the view as breadTextLabel. The confirm pill gives the view its localization as well as
        // its button, so its caption can be changed too.
        var view = new ViewGenericPopup { animator = Transitions.Machine(Transitions.ForScreen()), canvasGroup = new() };
        return Node("ViewGenericPopup", view.canvasGroup, view.animator, view, new FocusScope { Layer = AboveDialogs },
            NightSky(),
            Notice(Icons.Globe, null,
                Pill("Confirm", "menu.button.ok").Giving(out view.confirmButton).Giving(out view.confirmLocalization),
                Pill("Deny", "menu.input.back").Giving(out view.denyButton)).Giving(out view.breadTextLabel)).Inactive();
    }

    /// <summary>
    /// The view holds the very FadeGroup that sits on the card, so changing cg shows or hides the
    /// notice. At the start it is transparent and lets the pointer through, so it does not block
    /// the screen beneath. It is not made inactive, unlike the popup.
    /// </summary>
    public static SceneNode Disconnected() => Card("ViewControllerDisconnected",
        new FadeGroup { Alpha = 0, BlocksPointer = false }.As(out var group), new ViewControllerDisconnected { cg = group },
        new StackLayout(Axis.Horizontal) { Spacing = 18, Padding = 34, FitsContent = true },
        Icon("Icon", Icons.Pad, 40, Accent),
        Text("Text", Caption, Paper).Saying("menu.disconnected").Snug(1400)).Pinned(Anchor.Top, 0, -48).Tall(84);

    static SceneNode PauseRow(string name, string captionId, Sprite icon) =>
        MenuRow(name, captionId, icon).Tall(ButtonHeight).Across(34, 34);

    // These can come before the sounds have been loaded, so their buttons are silent.
    static SceneNode Failure(string name, View view, string messageId, params SceneNode[] answers)
    {
        // Each answer must carry a SelectDispatcher, as the pills made by the callers are expected
        // to.
        foreach (var answer in answers)
            answer.The<SelectDispatcher>().Selected = null;
        // The hints leave out going back, because the player has to pick one of the answers.
        return Screen(name, view, new FocusScope { Layer = AboveDialogs },
            NightSky(), Notice(Icons.Warning, messageId, answers), MenuHints(canGoBack: false));
    }
}
