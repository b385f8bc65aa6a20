/*
 * AddData only stores entries, dropping the oldest once 512 are held; the texture changes when
 * Render repaints it whole from the list.
 */
namespace Velquarin.Quovia;

/// <summary>Paints the latest values of three channels, each from -1 to 1, into a texture: a column for each entry.</summary>
public sealed class Graph
{
    public const int width = 512, height = 256;
    public const float halfHeight = height * 0.5f;

    public Color BgColor = Color.Clear;
    public Color[] DataColor = [Color.Red, Color.Green, Color.Blue];

    public List<Vector3> data { get; } = new(width);
    public Texture texture { get; } = new(width, height);

    public void AddData(Vector3 entry)
    {
        if (data.Count >= width)
            data.RemoveAt(0);
        data.Add(entry);
    }

    public void Render()
    {
        texture.Fill(BgColor);
        // The channel number also indexes a Vector3, so DataColor may hold at most three colours.
        for (int channel = 0; channel < DataColor.Length; channel++)
        {
            float previous = 0;
            for (int x = 0; x < width; x++)
            {
                float current = x >= 1 && x < data.Count ? halfHeight + data[x][channel] * halfHeight : 0;
                var (low, high) = (float.Min(previous, current), float.Max(previous, current));
                // Filling from the last column's height to this one joins the steps: entries 0 and
                // 0.5 give 128 and 192, so rows 128 to 192 are painted, clipped to the texture.
                for (int y = (int)float.Ceiling(float.Max(low, 0)); y <= high && y < height; y++)
                    texture.SetPixel(x, y, DataColor[channel]);
                previous = current;
            }
        }
    }
}
