namespace Quovia.Dev;

/// <summary>A round patch of the picture, measured in picture heights from its lower left corner.</summary>
readonly record struct Spot(Vector2 Centre, float Radius)
{
    public float Covers(Vector2 point) => Radius > 0 ? Scalar.Smooth(1.15f * (1 - Vector2.Distance(point, Centre) / Radius)) : 0;
}

/// <summary>The films' look: a world without its beat is cold and grey, except where the light has reached.</summary>
static class Grade
{
    const float ColourLeft = 0.3f, Vignette = 0.3f;

    // The night worlds would otherwise be too dark to see.
    const float ShadowLift = 0.36f;

    static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f), Cold = new(0.58f, 0.66f, 0.86f);

    public static void Apply(Texture picture, Spot beacon, Spot beat, float exposure)
    {
        var middle = new Vector2((float)picture.Width / picture.Height, 1) / 2;
        byte[] pixels = picture.Pixels;
        for (int y = 0, at = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++, at += 4)
            {
                var point = new Vector2(x, y) / picture.Height;
                var colour = new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
                var dull = Vector3.Lerp(new(Vector3.Dot(colour, Luma)), colour, ColourLeft);
                dull = Vector3.Lerp(dull, Vector3.SquareRoot(dull * byte.MaxValue), ShadowLift) * Cold;
                colour = Vector3.Lerp(dull, colour, Math.Max(beacon.Covers(point), beat.Covers(point)))
                    * (exposure * (1 - Vignette * Vector2.DistanceSquared(point, middle)));
                (pixels[at], pixels[at + 1], pixels[at + 2]) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
            }
        }
    }
}
