/*
 * Drives a ViewEditor and its IngameEditorWindow from the keyboard. Show loads a song and its
 * chart into the window, picks the first view and enters editing mode. Then OnFrame handles
 * Escape, reads the other keys unless the menu is open, renders the window and plots the pickups
 * over it. Options gives the menu two entries, which lead back to Show. Mode changes go through
 * Enter, so that view and window agree.
 */
using static Quovia.Content.Workbench;

namespace Quovia.Content;

/// <summary>Works the editor's screen from the keyboard. It looks at charts, and changes none.</summary>
sealed class ChartBrowser : SceneComponent
{
    const int Lanes = 3;
    const float FirstViewInBeats = 16, ZoomStep = 1.5f, BeatsPerSecond = 8, ChordDrop = 30;

    /// <summary>
    /// Set on the first frame, from the same node. Window reads through it, so it can't be used
    /// before then.
    /// </summary>
    ViewEditor view = null!;
    int song;
    Difficulty difficulty = Difficulty.Hard;

    IngameEditorWindow Window => view.editorWindow;

    public UIItemData[] Options() =>
    [
        new() { label = "Next song", submit = () => Show(song + 1, difficulty) },
        new() { label = "Next difficulty", submit = () => Show(song, difficulty + 1) },
    ];

    protected override void OnFirstFrame()
    {
        view = Get<ViewEditor>()!;
        Show(song, difficulty);
    }

    protected override void OnFrame()
    {
        if (Pressed(Key.Escape))
            Enter(Window.editMode == EditMode.InMenu ? EditMode.Editing : EditMode.InMenu);
        if (Window.editMode != EditMode.InMenu)
            ReadKeys();
        // The pickups go in after the window's own drawing, and just when Render reports true.
        if (Window.Render(DirtFlags.Everything))
            PlotPickups();
    }

    /// <summary>
    /// Gives 1, -1 or 0; both keys in the same frame cancel out.
    /// </summary>
    static int Pressing(Key less, Key more) => (Pressed(more) ? 1 : 0) - (Pressed(less) ? 1 : 0);

    static int Holding(Key key) => InputHub.Current.Keyboard[key].IsPressed ? 1 : 0;

    /// <summary>
    /// Takes values one past the end and wraps them: the song after the last is song 0, and
    /// numDifficulties becomes the first difficulty. Options relies on this when it adds 1.
    /// </summary>
    void Show(int songIndex, Difficulty chart)
    {
        (song, difficulty) = (songIndex % Soundtrack.Campaign.Count, chart == Difficulty.numDifficulties ? default : chart);
        var info = Soundtrack.Campaign[song];
        var modes = new ModesInTimeSerializerTylJson()
            .Load(JSONNode.CreateFromString(File.ReadAllText(Machine.AssetPath(info.ChartPath))));
        Window.level = new() { MusicDefinition = SongRecords.Of(info), Modes = modes };
        (Window.songLength, Window.strums) = ((float)info.Length, modes.StrumPattern.GetStrums(difficulty));
        Window.SetClip(Window.level.MusicDefinition.SongWithMidi.audioItem.audioClips[0]);

        // The first hold, with the bars around it, shows most of what the window can draw.
        Window.selectionA = Window.selectionB = (float)Window.strums.Find(strum => strum.length > 0).time;
        // Centres the hold in a view of 16 beats, 8 on either side. At half a second a beat that
        // is 4 seconds before it and 4 after.
        Window.rangeA = Window.selectionA - FirstViewInBeats / 2 * Window.secondsPerBeat;
        Window.rangeB = Window.selectionA + FirstViewInBeats / 2 * Window.secondsPerBeat;

        view.SetName(info.Title);
        view.SetDifficulty(difficulty);
        view.SetStep(IngameEditorWindow.stepsString[Window.stepIndex]);
        view.ShowLoading(false);
        Enter(EditMode.Editing);
    }

    void Enter(EditMode mode)
    {
        view.SetEditMode(mode);
        Window.SetEditMode(mode);
        if (mode == EditMode.InMenu)
            view.OpenOptionsMenu();
        else
            view.CloseOptionsMenu();
    }

    void ReadKeys()
    {
        // The pattern skips the block when neither or both keys are held; otherwise way is 1 for D
        // and -1 for A.
        if (Holding(Key.D) - Holding(Key.A) is not 0 and var way)
        {
            // Goes by real time, so paused or slowed game time doesn't matter: at 60 frames a
            // second, one frame moves 8/60 of a beat.
            float moved = Window.selectionB + way * BeatsPerSecond * Window.secondsPerBeat * FrameClock.UnscaledDelta;
            Window.selectionB = Math.Clamp(moved, 0, Window.songLength);
            // With the left Shift held the cursor stays behind while the end of the selection
            // moves.
            Window.cursor = Holding(Key.LeftShift) > 0 ? Window.cursor : Window.selectionB;
        }
        Window.selectedLane = Math.Clamp(Window.selectedLane + Pressing(Key.W, Key.S), 0, Lanes - 1);
        // The left edge stays in place. Q multiplies the span by 1.5 and E divides it, so 16 beats
        // become 24 or about 10.7.
        Window.range.Y = Window.range.X + Window.rangeSpan * MathF.Pow(ZoomStep, Pressing(Key.E, Key.Q));
        if (Pressed(Key.Z))
            view.SetStep(
                IngameEditorWindow.stepsString[Window.stepIndex = (Window.stepIndex + 1) % IngameEditorWindow.steps.Length]);
        if (Pressed(Key.Space))
            Window.PlayOrPauseAudio();
        if (Pressed(Key.Tab))
            Enter(Window.editMode == EditMode.Editing ? EditMode.Creating : EditMode.Editing);
    }

    void PlotPickups()
    {
        for (int lane = 0; lane < Lanes; lane++)
            Window.PlotSprite(IngameEditorWindow.Sprite.HorizontalLine, new(0, Window.HeightOf(lane))).Node.LocalScale =
                Vector3.One;
        // NaN equals no number, so the first pickup plotted never counts as part of a chord.
        double lastTime = double.NaN;
        foreach (var note in Window.strums)
        {
            // Lets through pickups whose colour is at most PickupUp and whose time is in view. The
            // colour is later cast to a Sprite, so the two enums must agree over those values.
            if (note is not { type: StrumType.Pickup, color: <= (int)EntityType.PickupUp }
                || note.time < Window.rangeA || note.time > Window.rangeB)
                continue;
            // A pickup at exactly the time of the last one plotted sits 30 lower. This compares
            // neighbours, so notes of one chord must follow each other in strums.
            float drop = note.time == lastTime ? ChordDrop : 0;
            var place = new Vector2(Window.PlaceOf(note.time), Window.HeightOf(note.lane) - drop);
            // Pooled images come in any order, and overlapping ones would flicker.
            Window.PlotSprite((IngameEditorWindow.Sprite)note.color, place).Node.SiblingIndex = int.MaxValue;
            lastTime = note.time;
        }
    }
}
