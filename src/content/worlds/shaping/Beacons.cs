namespace Quovia.Content;

/// <summary>The towers that keep the world's time.</summary>
static class Beacons
{
    /// <summary>How far up the tower its crystal floats.</summary>
    public const float HeartShare = 0.87f;

    /// <summary>A stepped tower with a crystal of light that floats above its horns, and a shaft that rises from it.</summary>
    public static void Beacon(this Sculptor sculptor, Vector3 foot, float height, Coat stone, uint signal)
    {
        var (light, band) = (Color.Hex(signal), Coat.Neon(signal, Drum.Kick));
        sculptor.Turn(foot, Vector3.Up * height * 0.72f, height * 0.17f, 6, 0, stone,
            new(1, 0), new(0.92f, 0.06f), new(0.68f, 0.07f), new(0.6f, 0.17f), new(0.58f, 0.18f, band), new(0.44f, 0.2f),
            new(0.3f, 0.56f), new(0.295f, 0.572f, band), new(0.24f, 0.86f),
            new(0.46f, 0.95f), new(0.46f, 0.965f, band), new(0, 1));
        var heart = foot + Vector3.Up * height * HeartShare;
        for (int horn = 0; horn < 3; horn++)
        {
            var facing = Quaternion.About(Vector3.Up, 20 + 120 * horn);
            sculptor.Bow(new(heart, facing), new Vector2(0.11f, 0.19f) * height, (-65, 40), 5,
                share => height * 0.02f * (1.02f - share), stone with { Foot = stone.Crown });
        }
        sculptor.Gem(heart, height * 0.05f, height * 0.2f, new(light.Glowing(), Color.White.Glowing(1.5f)), sides: 6);
        sculptor.Halo(heart, height * 0.4f, light.WithAlpha(0.55f), Drum.Kick);
        sculptor.Halo(heart + Vector3.Up * height * 0.9f, height * 0.03f, height * 1.6f, light.WithAlpha(0.6f));
    }
}
