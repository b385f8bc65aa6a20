/*
 * Names the common bit operations on integers.
 */
namespace Velquarin;

/// <summary>Flag tests and edits, by name.</summary>
public static class Bitwise
{
    public static bool Has(int value, int eval) => (value & eval) == eval;
    /// <summary>
    /// One shared bit is enough here, while Has needs all of eval: 5 and 6 share only 4, so
    /// Contains is true and Has false.
    /// </summary>
    public static bool Contains(int value, int eval) => (value & eval) != 0;
    public static bool Is(int value, int eval) => value == eval;
    public static int Add(int value, int addValue) => value | addValue;
    public static int Remove(int value, int removeValue) => value & ~removeValue;
    public static int Mask(int value, int eval) => value & eval;
}
