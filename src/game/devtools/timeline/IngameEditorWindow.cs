namespace Velquarin.Quovia;

/// <summary>
/// A stretch of a song as a strip: beats, strums, the waveform, a play head and a selection. It only draws what its owner
/// hands it.
/// </summary>
public sealed partial class IngameEditorWindow : PVSceneComponent
{
    public enum Sprite { Pickup0, Pickup1, Pickup2, Pickup3, Strum, VerticalLine, StrumHold, BeatLine, HorizontalLine, Bar, Last }

    const float SecondsPerBeatWithoutLevel = 1.2f;
    const int WaveformBars = 128;

    /// <summary>The cursor's step sizes, in beats.</summary>
    public static readonly float[] steps = [0.25f, 0.125f, 0.0625f, 0.03125f, 0];
    public static readonly string[] stepsString = ["1/4", "1/8", "1/16", "1/32", "∞"];

    static readonly string[] BlueprintNames =
    [
        "Pickup0Pink", "Pickup1Yellow", "Pickup2Blue", "Pickup3Green", "Strum", "VerticalLine", "StrumHold", "BeatLine",
        "HorizontalLine", "Bar",
    ];

    public AudioItem? PickupSfx;
    public LevelDefinition? level;

    /// <summary>The chart, and a working list that is shown above it and snapped to the step. Both are in time order.</summary>
    public List<Strum> strums = [], work = [];

    /// <summary>In seconds.</summary>
    public float songLength, selectionA, selectionB;

    public int stepIndex, selectedLane;

    SceneNodePool<Image>? pool;

    public Image[] Blueprints { get; private set; } = [];
    public Image Selection { get; private set; } = null!;
    public Image VerticalPosition { get; private set; } = null!;
    public Image Background { get; private set; } = null!;
    public AnchoredRect PlayHead { get; private set; } = null!;
    public EditMode editMode { get; private set; }
    public IngameEditorAudio? audioVisualization { get; private set; }

    public AnchoredRect rectTransform => Node.Rect;
    public float width => rectTransform.Extent.X;
    public float height => rectTransform.Extent.Y;
    public float cursor { get => selectionA; set => selectionA = value; }
    public float secondsPerBeat => level.IsAlive() ? level.SecondsPerBeat : SecondsPerBeatWithoutLevel;
    public float stepSeconds => secondsPerBeat * steps[stepIndex];
    public float roundedCursor => Snap(selectionA, stepSeconds);
    public float playHead => audioVisualization.IsAlive() ? audioVisualization.time : 0;
    public bool isPlaying => audioVisualization.IsAlive() && audioVisualization.isPlaying;

    public void SetClip(SoundClip clip)
    {
        if (!audioVisualization.IsAlive())
        {
            audioVisualization = Background.GetOrAddComponent<IngameEditorAudio>();
            audioVisualization.Setup(WaveformBars, Blueprints[(int)Sprite.Bar]);
        }
        audioVisualization.SetClip(clip);
    }

    public void CleanupClip()
    {
        if (audioVisualization.IsAlive())
        {
            audioVisualization.Cleanup();
            // At once, or a clip that is set in the same frame would find the strip that is about to go.
            audioVisualization.DestroyNow();
        }
        audioVisualization = null;
    }

    public void PlayOrPauseAudio()
    {
        if (!audioVisualization.IsAlive())
            return;
        if (audioVisualization.isPlaying)
            audioVisualization.Stop();
        else
            audioVisualization.Play(selectionA);
    }

    public void SetEditMode(EditMode mode) => VerticalPosition.Node.IsActive = (editMode = mode) == EditMode.Creating;

    /// <summary>To the nearest eighth of a beat; anything under a quarter is a tap.</summary>
    public float RoundStrumLength(float length) =>
        Snap(float.Max(length, 0), secondsPerBeat / 8) is var rounded && rounded >= secondsPerBeat / 4 ? rounded : 0;

    public void TransitionOutDirectly() => pool?.ReturnAllToPool();

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        Blueprints = Array.ConvertAll(BlueprintNames, name => GetElement<Image>("*/" + name));
        Selection = GetElement<Image>("*/Selection");
        VerticalPosition = GetElement<Image>("*/VerticalPosition");
        Background = GetElement<Image>("*/Background");
        PlayHead = GetElement<AnchoredRect>("*/PlayHead");
    }

    protected override void OnFirstFrame()
    {
        pool = new() { variants = Blueprints };
        pool.Setup(Node);
        pool.WarmupAll(2);
        foreach (var template in Blueprints.Append(Selection))
            template.Node.IsActive = false;
    }

    static float Snap(double time, float step) => (float)(step > 0 ? GameTime.RoundTimeToBeat(time, step) : time);
}
