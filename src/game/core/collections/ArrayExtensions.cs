namespace Velquarin.InCommon;

/// <summary>Helpers for arrays used as ring buffers.</summary>
public static class ArrayExtensions
{
    /// <summary>The mean of the last few values written, the newest being at <paramref name="index"/>.</summary>
    public static float GetSmoothValue(this float[] array, int index, int frameSmoothingCount)
    {
        int count = int.Min(frameSmoothingCount, array.Length);
        float sum = 0;
        for (int i = 0; i < count; i++)
            sum += array[Mod(index - i, array.Length)];
        return count > 0 ? sum / count : 0;
    }

    public static int Mod(int value, int mod) => value.Wrap(0, mod);

    public static void Fill<T>(this T[] array, T value) => Array.Fill(array, value);
}
