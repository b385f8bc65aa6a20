using System.Buffers;

namespace Quovia.Engine.UI;

/// <summary>
/// A shape stored as each texel's distance from its edge, which stays sharp at any size. Half grey is the edge, white is
/// <see cref="Spread"/> texels inside it. <c>Left</c> and <c>Top</c> are in texels from the shape's origin, y down.
/// </summary>
sealed record DistanceField(byte[] Texels, int Width, int Height, float Left, float Top)
{
    public const int Spread = 8;

    /// <summary>How many pixels of coverage go into a texel, each way.</summary>
    public const int Oversampling = 2;

    const float Far = 1e12f;

    public static DistanceField From(Coverage shape)
    {
        const int margin = Spread * Oversampling;
        var width = (shape.Width + Oversampling - 1) / Oversampling + 2 * Spread;
        var height = (shape.Height + Oversampling - 1) / Oversampling + 2 * Spread;
        var stride = width * Oversampling;
        var cells = stride * height * Oversampling;
        using var scratch = MemoryPool<float>.Shared.Rent(2 * cells + width * height);
        scratch.Memory.Span.Clear();
        var toInside = scratch.Memory.Span[..cells];
        var toOutside = scratch.Memory.Span.Slice(cells, cells);
        toInside.Fill(Far);

        for (var i = 0; i < shape.Pixels.Length; i++)
        {
            // A partly covered pixel says how far the edge runs from its centre.
            var depth = shape.Pixels[i] / 255f - 0.5f;
            var at = (i / shape.Width + margin) * stride + i % shape.Width + margin;
            toInside[at] = shape.Pixels[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[at] = shape.Pixels[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        SpreadSquaredDistances(toInside, stride);
        SpreadSquaredDistances(toOutside, stride);

        var depths = scratch.Memory.Span.Slice(2 * cells, width * height);
        for (var i = 0; i < toInside.Length; i++)
            depths[i / stride / Oversampling * width
                + i % stride / Oversampling] += MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);

        const float toGrey = 1f / (Oversampling * Oversampling) / (2 * margin);
        var texels = new byte[depths.Length];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = (byte)Math.Clamp((0.5f + depths[i] * toGrey) * 255 + 0.5f, 0, 255);
        return new(texels, width, height, (float)shape.Left / Oversampling - Spread, (float)shape.Top / Oversampling - Spread);
    }

    static void SpreadSquaredDistances(Span<float> grid, int width)
    {
        var height = grid.Length / width;
        for (var x = 0; x < width; x++)
            LowerEnvelope(grid, x, width, height);
        for (var y = 0; y < height; y++)
            LowerEnvelope(grid, y * width, 1, width);
    }

    // Along one line, every cell raises a parabola; the lowest of them at each cell is its squared distance.
    static void LowerEnvelope(Span<float> grid, int start, int step, int count)
    {
        Span<float> heights = stackalloc float[count];
        Span<float> takesOverAt = stackalloc float[count + 1];
        Span<int> apex = stackalloc int[count];
        heights[0] = grid[start];
        (takesOverAt[0], takesOverAt[1]) = (float.NegativeInfinity, float.PositiveInfinity);

        for (int cell = 1, last = 0; cell < count; cell++)
        {
            heights[cell] = grid[start + cell * step];
            float crossing;
            do
                crossing = (heights[cell] - heights[apex[last]]
                    + cell * cell - apex[last] * apex[last]) / (2 * (cell - apex[last]));
            while (crossing <= takesOverAt[last] && --last >= 0);

            apex[++last] = cell;
            (takesOverAt[last], takesOverAt[last + 1]) = (crossing, float.PositiveInfinity);
        }

        for (int cell = 0, lowest = 0; cell < count; cell++)
        {
            while (takesOverAt[lowest + 1] < cell)
                lowest++;
            grid[start + cell * step] = heights[apex[lowest]] + (cell - apex[lowest]) * (cell - apex[lowest]);
        }
    }
}
