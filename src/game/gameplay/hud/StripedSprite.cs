namespace Velquarin.Quovia;

public enum StripeLook { Ready, Charging, Unlit }

/// <summary>A row of upright stripes, each with a look and a height of its own.</summary>
public sealed class StripedSprite : Visual
{
    public const int STRIPES = 32;

    /// <summary>The colour of each <see cref="StripeLook"/>.</summary>
    public Color[] colors = [Color.White, Color.Gray, Color.Black];

    /// <summary>The share of its place that a stripe fills.</summary>
    public float width = 1;

    // Authored with the look, though nothing reads them.
    public bool ForceUpdate, ForceSendShader;

    StripeLook[] looks = [];
    float[] heights = [];

    /// <summary>Shows these arrays from now on. A height of 1 fills the rectangle.</summary>
    public void SetStateAndAmount(StripeLook[] state, float[] amount) => (looks, heights) = (state, amount);

    protected override void Paint(Painter painter, Rect area)
    {
        var pitch = area.Width / looks.Length;
        for (var i = 0; i < looks.Length; i++)
        {
            var stripe = new Vector2(pitch * width, area.Height * Scalar.Clamp01(heights[i]));
            var middle = area.Center with { X = area.X + pitch * (i + 0.5f) };
            painter.Box(new(middle - stripe / 2, stripe), colors[(int)looks[i]] * Color, Panel.Round);
        }
    }
}
