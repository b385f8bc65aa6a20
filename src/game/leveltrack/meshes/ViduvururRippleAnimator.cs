namespace Velquarin.Quovia;

/// <summary>A look that the tunnel passes through, and the seconds that it takes from there to the next.</summary>
public readonly record struct MaterialTransitionData(Material material, float duration = 0);

/// <summary>Plays sequences of looks on the tunnel, and has it show only while the ship rolls in it.</summary>
public sealed class ViduvururRippleAnimator : SceneComponent
{
    public enum Mode { Pickup, FailedPickup, LargerEffects, Show, Hide }

    static readonly ShaderProperty SHADER_COLOR_RIPPLE = "_rippleColor", SHADER_COLOR_COLOR = "_color";

    public required Material NoEffect, Hidden;
    public MaterialTransitionData[] Effects = [], FailedEffects = [], LargerEffects = [], ShowEffects = [], HideEffects = [];
    public float Alpha = 1;

    /// <summary>Nothing reads or sets it.</summary>
    public Mode lastPrintedMode;

    Material? _targetMaterial;
    Color rippleColor;
    double? startTime;
    Mode mode;
    SteerMode currentSteerMode;

    public Material targetMaterial =>
        _targetMaterial.IsAlive() ? _targetMaterial : _targetMaterial = Get<Viduvurur>()!.GetClonedMaterial();

    /// <summary>The clock that the sequences are timed by.</summary>
    public static double time => FrameClock.Time;

    /// <summary>The alpha that was last applied.</summary>
    public float currentAlpha { get; private set; }

    MeshDrawable Renderer => field.IsAlive() ? field : field = Get<MeshDrawable>()!;

    public MaterialTransitionData[] GetMaterialTransitionData(Mode mode) => mode switch
    {
        Mode.FailedPickup => FailedEffects,
        Mode.LargerEffects => LargerEffects,
        Mode.Show => ShowEffects,
        Mode.Hide => HideEffects,
        _ => Effects,
    };

    public void Fire(Color color, Mode mode)
    {
        (this.mode, rippleColor, startTime) = (mode, color, time);
        SetNoEffect();
    }

    public void ChangeMode(SteerMode steerMode)
    {
        currentSteerMode = steerMode;
        bool isWanted = steerMode == SteerMode.Roll;
        if (isWanted ? !(Renderer.Enabled && mode == Mode.Show) : Renderer.Enabled)
            (mode, startTime) = (isWanted ? Mode.Show : Mode.Hide, time);
    }

    public void Reset()
    {
        (rippleColor, Node.IsActive) = (default, true);
        ApplyAlpha();
    }

    public void SetHidden()
    {
        mode = Mode.Hide;
        Blend(Hidden, Hidden, 0);
    }

    public void SetNoEffect() => Blend(NoEffect, NoEffect, 0);

    protected override void OnFrame()
    {
        if (startTime is not { } start)
            return;

        float elapsed = (float)(time - start);
        var sequence = GetMaterialTransitionData(mode);
        for (int i = 0; i < sequence.Length - 1; i++)
        {
            // A step is still under way at its very end, where it shows the next look whole.
            if (elapsed > sequence[i].duration)
            {
                elapsed -= sequence[i].duration;
                continue;
            }

            Renderer.Enabled = true;
            Blend(sequence[i].material, sequence[i + 1].material, elapsed / sequence[i].duration);
            return;
        }

        (Renderer.Enabled, startTime) = (currentSteerMode == SteerMode.Roll, null);
        if (mode is Mode.Hide or Mode.LargerEffects)
            SetHidden();
        else
            SetNoEffect();
    }

    void Blend(Material from, Material to, float progress)
    {
        targetMaterial.Lerp(from, to, progress);
        targetMaterial.Set(SHADER_COLOR_RIPPLE, rippleColor);
        ApplyAlpha();
    }

    void ApplyAlpha()
    {
        currentAlpha = Alpha;
        targetMaterial.Set(SHADER_COLOR_COLOR, targetMaterial.GetColor(SHADER_COLOR_COLOR) * Color.White.WithAlpha(Alpha));
    }
}
