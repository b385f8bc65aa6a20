/*
 * Starts a developer scene and supplies its common pieces. Open first opens a holding scene with
 * the input and a Loader, which waits for the sounds on its first frame, and only then calls the
 * build function and makes the result the active scene. LogTail collects log lines on whichever
 * thread writes them, and puts them in its label in the late frame.
 */
using System.Collections.Concurrent;
using static Quovia.Content.Theme;
using static Quovia.Content.Widgets;

namespace Quovia.Content;

/// <summary>What the developer scenes share: input, sounds, a camera, a heading and a bar of keys.</summary>
static class Workbench
{
    public static readonly Color Ground = Color.Hex(0x141B3A);

    /// <summary>The scene opens once the sounds have loaded, since the menus' widgets play them.</summary>
    public static void Open(string name, Func<SceneNode> build) =>
        Stage.Current.OpenScene(nameof(Workbench), Node("Input", new UserInputContainer(), new Loader(name, build)));

    /// <summary>
    /// The lamp is a child of the camera's node, so its light turns with the view.
    /// </summary>
    public static SceneNode Eye(out Camera camera) => Node("Eye",
        camera = new() { Backdrop = CameraBackdrop.Color, BackgroundColor = Ground },
        Node("Lamp", new Light { Color = Color.Hex(0xBFD4FF) }).Rotated(30, 25, 0)).Tagged(Camera.MainTag);

    public static SceneNode Sheet(string title, params IEnumerable<SceneObject?> parts) =>
        Node("Sheet", new Canvas()).With(parts).With(Heading(title));

    public static SceneNode Heading(string title) => ScreenTitle("Title", null).Tuned(it => it.The<Label>().Text = title);

    /// <summary>
    /// A space in the key text separates keys: "W S" becomes two key pictures before one caption.
    /// </summary>
    public static SceneNode Keys(string name, params (string Key, string Does)[] keys) => HintBar(name,
        keys.Select(key => Row("Hint", 12,
            Strip("Control", ControlIcons.Row([.. key.Key.Split(' ').Select(ControlIcons.Key)]), 32),
            Text("Caption", Overline with { Size = 18 }, Muted, text: key.Does.ToUpperInvariant()).Snug(240)).Fitted()));

    public static SceneNode LogCard(int lines) => Card("Log", Node("Window", new ClipMask(),
        Text("Lines", new(21) { IsPlain = true, ShrinksTo = 1, Wraps = true }, Muted, Anchor.BottomLeft).With(new LogTail(lines)))
            .Inset(PanelPadding + 6));

    public static bool Pressed(Key key) => InputHub.Current.Keyboard[key].WasPressed;

    sealed class Loader(string name, Func<SceneNode> build) : SceneComponent
    {
        protected override void OnFirstFrame() => StartRoutine(Load());

        IEnumerable<Wait> Load()
        {
            // Set before the build function runs, so the scene's texts are made with the chosen
            // language already in place.
            Globalizer.selectedLanguage = LocalSettings.Instance.selectedLanguage;
            var mixers = ModuleAssetReferences.Instance.audioMixerDatabase;
            yield return ModuleLoader.WaitFor(AudioModule.Instance.LoadAudioItemsAsync(mixers));
            // Finalizing comes after the wait, and before any widget of the new scene exists.
            AudioModule.Instance.FinalizeLoad(mixers);
            Stage.Current.ActiveScene = Stage.Current.OpenScene(name, build().With(new FocusSystem(), new SoundListener()));
        }
    }

    /// <summary>Shows the log's last lines in the label on its node.</summary>
    sealed class LogTail(int lines) : SceneComponent
    {
        // Any thread may write to the log.
        readonly ConcurrentQueue<string> tail = [];
        volatile bool hasNews;

        protected override void OnEnabled() => Log.Written += Take;

        /// <summary>
        /// Mirrors OnEnabled; without it the static event would keep this component alive and
        /// feeding its queue.
        /// </summary>
        protected override void OnDisabled() => Log.Written -= Take;

        protected override void OnLateFrame()
        {
            if (!hasNews)
                return;
            // Cleared before the queue is read, so a line that arrives during the join sets it
            // again and shows next frame. Clearing it afterwards could leave that line unseen
            // until another is written.
            hasNews = false;
            // Drops the oldest: with 30 queued and a limit of 25, five go.
            while (tail.Count > lines)
                tail.TryDequeue(out _);
            Get<Label>()!.Text = string.Join('\n', tail);
        }

        void Take(LogEntry entry)
        {
            // An entry of several lines is split, so the limit counts lines and not entries. The
            // flag is raised after the lines are in the queue.
            Array.ForEach(LogTags.Strip(entry.Text).TrimEnd().Split('\n'), tail.Enqueue);
            hasNews = true;
        }
    }
}
