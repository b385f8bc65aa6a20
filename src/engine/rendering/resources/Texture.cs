namespace Quovia.Engine.Rendering;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, the colour not multiplied by the alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, read as white with that alpha.</summary>
    Alpha,

    /// <summary>Three bytes a pixel, always opaque.</summary>
    Rgb,
}

/// <summary>A picture for shaders to read. Row 0 lies at v = 0, which is the bottom of a sprite.</summary>
public class Texture : GraphicsAsset
{
    int firstChangedRow, changedRowsEnd;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; }

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its border.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that the picture does not glitter in the distance.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Whether each texel is read as it is, unblended with its neighbours, as data rather than a picture.</summary>
    public bool IsPointFiltered { get; init; }

    public int BytesPerPixel => Format switch { TextureFormat.Rgba => 4, TextureFormat.Rgb => 3, _ => 1 };

    public int BytesPerRow => Width * BytesPerPixel;

    public byte[] Pixels { get => field ??= new byte[BytesPerRow * Height]; private set; }

    /// <summary>A texture whose colour at each pixel's centre is given by a function of (u, v).</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats, HasMipmaps = true };
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        var at = (y * Width + x) * BytesPerPixel;
        return Format switch
        {
            TextureFormat.Alpha => new Color(1, 1, 1, Pixels[at] / 255f),
            TextureFormat.Rgb => new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f),
            _ => new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f),
        };
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = (y * Width + x) * BytesPerPixel;
        if (Format == TextureFormat.Alpha)
            Pixels[at] = ToByte(color.A);
        else
        {
            ReadOnlySpan<byte> channels = [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)];
            channels[..BytesPerPixel].CopyTo(Pixels.AsSpan(at));
        }

        MarkChanged(y, 1);
    }

    public void Fill(Color color)
    {
        for (var x = 0; x < Width; x++)
            SetPixel(x, 0, color);
        for (var y = 1; y < Height; y++)
            Pixels.AsSpan(0, BytesPerRow).CopyTo(Pixels.AsSpan(y * BytesPerRow));
        MarkChanged();
    }

    /// <summary>Changes the size. Pixels that still fit keep their row and column.</summary>
    public void Resize(int width, int height)
    {
        var (old, oldStride, oldHeight) = (Pixels, BytesPerRow, Height);
        (Width, Height) = (width, height);
        Pixels = new byte[BytesPerRow * height];
        for (var row = 0; row < Math.Min(oldHeight, height); row++)
            old.AsSpan(row * oldStride, Math.Min(oldStride, BytesPerRow)).CopyTo(Pixels.AsSpan(row * BytesPerRow));
        (firstChangedRow, changedRowsEnd) = (0, 0);
        MarkChanged();
    }

    public override void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rows)
    {
        firstChangedRow = changedRowsEnd == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
        changedRowsEnd = Math.Max(changedRowsEnd, firstRow + rows);
        base.MarkChanged();
    }

    /// <summary>The rows that changed since the last time of asking.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (firstChangedRow, changedRowsEnd - firstChangedRow);
        (firstChangedRow, changedRowsEnd) = (0, 0);
        return rows;
    }

    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
