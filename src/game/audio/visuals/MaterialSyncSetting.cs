/*
 * Writes a strength into the chosen properties of one material, where each Use flag turns on a
 * blend from a From value to a To value. Initialize has to come first, as Set does nothing until
 * it has supplied the material. After that MusicSignalHandler calls UpdateValues on each of its
 * updates, which passes the signal's strength to Set. A material named Strobe is treated
 * differently: its tint is left alone, and it is handed to the sprites under the player camera.
 */
namespace Velquarin.Modules.MusicSyncModules;

/// <summary>Drives properties of a shared material by a signal's strength, each between a resting and a full value.</summary>
public sealed class MaterialSyncSetting : PRAssetRecord, ISyncComponent
{
    const string STROBE = "Strobe";
    const string PLAYER_CAMERA = "PlayerCamera";
    const float SnapsToRestBelow = 0.05f, SnapsToFullAbove = 0.95f;

    public static readonly ShaderProperty SHADER_COLOR_EMISSION_UI = "_EmissionColorUI";
    public static readonly ShaderProperty SHADER_FLOAT_EMISSION_SCALE_UI = "_EmissionScaleUI";
    static readonly ShaderProperty STROBE_HASH = STROBE;
    static readonly ShaderProperty SHADER_COLOR_QUOVIA_MAIN = "_Quovia_MainColor";
    static readonly ShaderProperty SHADER_COLOR_TINT = "_TintColor";
    static readonly ShaderProperty SHADER_COLOR_EMISSION = "_EmissionColor";
    static readonly ShaderProperty SHADER_FLOAT_EMISSION_GAIN = "_EmissionGain";
    static readonly ShaderProperty SHADER_FLOAT_SIZE = "_Size";
    static readonly ShaderProperty SHADER_FLOAT_QUOVIA_EMISSION_GAIN = "_Quovia_EmissionGain";

    public MidiEventSignal Signal = null!;
    public Material? OutMaterial;

    public bool UseQuoviaColor;
    public Color FromColor, ToColor;

    public bool UseSize;
    public float FromSize, ToSize;

    public bool UseQuoviaEmissionGain;
    public float FromEmissionGain, ToEmissionGain;

    public bool UseTextureOffset;
    public Vector2 FromTextureOffset, ToTextureOffset;
    public Curve? TextureOffsetCurve;
    public string textureName = "_MainTex";

    public bool UseStandardEmission;
    public Color FromEmissionColor, ToEmissionColor;
    public float FromEmissionScale, ToEmissionScale;

    public bool UseGlowmereParticleColor;
    public Color FromTintColor, ToTintColor;

    public bool UseGlowmereParticleEmissiveGain;
    public float FromGlowmereEmissionGain, ToGlowmereEmissionGain;

    Material? materialToModify;
    /// <summary>
    /// The material's name in the same form as STROBE_HASH, so that Set can compare the two;
    /// default means that no name has been taken yet.
    /// </summary>
    ShaderProperty materialHash;
    /// <summary>
    /// Remembers the camera node that was last found. Once that node is destroyed it no longer
    /// counts as alive, and the strobe is handed over again to its successor.
    /// </summary>
    SceneNode? playerCamera;

    /// <summary>The setting leaves its material alone until this is called.</summary>
    /// <param name="materialBookkeeper">The level's copies of materials; the setting changes the material it was given.</param>
    public void Initialize(MaterialBookkeeper? materialBookkeeper)
    {
        // A setting without a material has no name to key by, and Set leaves it alone anyway.
        if (materialHash == default && OutMaterial.IsAlive())
            materialHash = OutMaterial.Name;
        materialToModify = OutMaterial;
    }

    /// <summary>
    /// Reads Signal without a check and so relies on it being assigned, which validation asserts.
    /// </summary>
    public void UpdateValues() => Set(Signal.SignalStrength);

    /// <summary>
    /// A value of 0 gives the From look and 1 the To look.
    /// </summary>
    public void Set(float value)
    {
        if (!materialToModify.IsAlive())
            return;

        var material = materialToModify;

        bool isStrobe = materialHash == STROBE_HASH;
        if (UseQuoviaColor)
            material.Set(SHADER_COLOR_QUOVIA_MAIN, Math.Lerp(FromColor, ToColor, value));
        if (UseGlowmereParticleColor && !isStrobe)
            material.Set(SHADER_COLOR_TINT, Math.Lerp(FromTintColor, ToTintColor, value));
        if (UseGlowmereParticleEmissiveGain)
        {
            material.Set(
                SHADER_FLOAT_EMISSION_GAIN, float.Max(0, Math.Lerp(FromGlowmereEmissionGain, ToGlowmereEmissionGain, value)));
            // Reached only with the emissive gain in use. The search is repeated at each call
            // until a camera node is found, then rests for as long as that node lives.
            if (isStrobe && !playerCamera.IsAlive())
                HandToCameraStrobe(material);
        }
        if (UseSize)
            material.Set(SHADER_FLOAT_SIZE, Math.Lerp(FromSize, ToSize, value));
        if (UseQuoviaEmissionGain)
            material.Set(SHADER_FLOAT_QUOVIA_EMISSION_GAIN, Math.Lerp(FromEmissionGain, ToEmissionGain, value));
        if (UseTextureOffset)
        {
            // Strengths near either end snap to it, so 0.97 becomes 1 and 0.03 becomes 0, while
            // 0.5 stays. The parameter itself is changed, so the emission blend below also works
            // with the snapped value when texture offset is in use.
            value = value > SnapsToFullAbove ? 1 : value < SnapsToRestBelow ? 0 : value;
            // Without a curve the offset follows the strength in a straight line.
            var offset = Math.Lerp(FromTextureOffset, ToTextureOffset, TextureOffsetCurve?.Evaluate(value) ?? value);
            if (material.Has(textureName))
                material.SetTextureOffset(textureName, offset);
        }
        if (UseStandardEmission)
        {
            float scale = Math.Lerp(FromEmissionScale, ToEmissionScale, value);
            // The colour is blended first and then multiplied by the blended scale: at strength
            // 0.5, scales of 0 and 4 double the halfway colour.
            material.Set(SHADER_COLOR_EMISSION, Math.Lerp(FromEmissionColor, ToEmissionColor, value) * scale);
        }
    }

    protected override void OnValidation(OperationResultHandler pHandler)
    {
        AssertNotNull(Signal, "signal");
        AssertNotNull(OutMaterial, nameof(OutMaterial));
    }

    void HandToCameraStrobe(Material material)
    {
        playerCamera = Stage.Current.FindNode(PLAYER_CAMERA);
        if (!playerCamera.IsAlive())
            return;

        if (playerCamera.Find(STROBE) is var strobeParent && strobeParent.IsAlive())
        {
            // The sprites get the very material that Set writes to, not one of their own.
            foreach (var sprite in strobeParent.GetAllInChildren<SpriteDrawable>())
                sprite.Material = material;
        }
        else
        {
            // Logged once per camera node and not at each update, because the node is already
            // remembered and Set does not come back here while it lives.
            Log.Warning("strobeParent is null");
        }
    }
}
