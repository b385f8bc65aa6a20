/*
 * Copies a texture into a bitmap row by row, turning it over on the way, then encodes it and
 * writes the file. The pixels must be four bytes each, in RGBA order.
 */
using SkiaSharp;

namespace Quovia.Desktop;

/// <summary>Writes pictures as PNG files.</summary>
static class Png
{
    const int Lossless = 100;

    public static void Save(Texture picture, string path)
    {
        // A texture's rows run upward, and a file's downward.
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var stride = picture.BytesPerRow;
        // Of 3 rows, row 0 lands in row 2. Each side steps by its own row length, as the bitmap's
        // may be longer.
        for (var row = 0; row < picture.Height; row++)
            picture.Pixels.AsSpan(row * stride, stride)
                .CopyTo(bitmap.GetPixelSpan()[((picture.Height - 1 - row) * bitmap.RowBytes)..]);

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, Lossless);
        SafeFile.Write(path, encoded.AsSpan());
    }
}
