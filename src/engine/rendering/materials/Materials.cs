namespace Quovia.Engine.Rendering;

/// <summary>The looks that the built-in shaders offer, and the touches that can be chained onto them.</summary>
public static class Materials
{
    /// <summary>Shaded by the lights. A vertex colour made with <see cref="Glowing"/> also shines by itself.</summary>
    public static Material Lit(Color color) => new Material(Shader.Lit)
        .With("_Quovia_MainColor", color).With("_Quovia_RimColor", Color.Black).With("_Quovia_RimPower", 3)
        .With("_Quovia_Smoothness", 0).With("_Quovia_Metallic", 0).With("_Quovia_EmissionGain", 1);

    /// <summary>Opaque, and the same in any light. Glow, 0 to 1, is how much it blooms.</summary>
    public static Material Unlit(Color color, float glow = 0) => new Material(Shader.Unlit) { Color = color }.With("_Glow", glow);

    /// <summary>Unlit, and as see-through as its alpha says. The colour is its "_TintColor".</summary>
    public static Material Translucent(Color color, Texture? texture = null, float glow = 0) =>
        new Material(Shader.Unlit) { Blend = Blend.Alpha, TwoSided = true, MainTexture = texture }
            .With(ShaderProperty.TintColor, color).With("_Glow", glow);

    /// <summary>Light that adds to what is behind it. The colour is its "_TintColor".</summary>
    public static Material Additive(Color color, Texture? texture = null, float glow = 0.6f) =>
        Translucent(color, texture, glow).Blended(Blend.Additive);

    /// <summary>
    /// A sky that rises from the fog's colour at the horizon, through <paramref name="middle"/>, to the zenith.
    /// </summary>
    public static Material Sky(Color middle, Color zenith) =>
        new Material(Shader.Sky).With("_Middle", middle).With("_Zenith", zenith);

    /// <summary>As a vertex colour of a lit mesh: shines by itself, up to an amount of 1, times "_Quovia_EmissionGain".</summary>
    public static Color Glowing(this Color color, float amount = 1) => new(color.R, color.G, color.B, 1 + amount);

    extension(Material material)
    {
        public Material Blended(Blend blend)
        {
            material.Blend = blend;
            return material;
        }

        /// <summary>Lights the faces that turn away from the eye; a higher power keeps it nearer the outline.</summary>
        public Material WithRim(Color color, float power = 3) =>
            material.With("_Quovia_RimColor", color).With("_Quovia_RimPower", power);

        public Material WithShine(float smoothness, float metallic = 0) =>
            material.With("_Quovia_Smoothness", smoothness).With("_Quovia_Metallic", metallic);

        public Material WithEmission(Color color) => material.With("_EmissionColor", color);

        /// <summary>Draws a glowing line, so many pixels wide at 720p, along the edges of a built mesh's faces.</summary>
        public Material WithEdges(Color color, float width = 1.5f) =>
            material.Switched("EDGES").With("_EdgeColor", color).With("_EdgeWidth", width);

        /// <summary>Rolls a lit mesh like a sea: waves of this height and length, moving with the stage's time.</summary>
        public Material WithWaves(float height, float length, float speed = 1) =>
            material.Switched("WAVES").With("_Waves", new Vector4(height, length, speed, 0));

        /// <summary>How much of the scene's fog it takes, 0 to 1.</summary>
        public Material WithFog(float amount) => material.With("_Fog", amount);

        /// <summary>A sun or moon in a sky, with its radius in degrees.</summary>
        public Material WithSun(Vector3 direction, Color color, float radius = 4) => material.Switched("SUN")
            .With("_SunDirection", new Vector4(direction.Normalized, float.DegreesToRadians(radius))).With("_SunColor", color);

        public Material WithStars(float brightness = 1) => material.Switched("STARS").With("_Stars", brightness);

        public Material WithAurora(Color hem, Color crown) =>
            material.Switched("AURORA").With("_AuroraHem", hem).With("_AuroraCrown", crown);

        /// <summary>Long streaks of cloud low in a sky, as dense as the colour's alpha.</summary>
        public Material WithClouds(Color color) => material.Switched("CLOUDS").With("_CloudColor", color);

        Material Switched(string name)
        {
            material.Shader = material.Shader.With(name);
            return material;
        }
    }
}
