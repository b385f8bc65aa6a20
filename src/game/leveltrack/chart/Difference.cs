namespace Velquarin.Quovia;

/// <summary>Helps to name the first thing in which two records differ; null stands for no difference.</summary>
static class Difference
{
    public static string? In<T>(string name, T a, T b) => EqualityComparer<T>.Default.Equals(a, b) ? null : name;

    public static string? Within(string part, string? difference) => difference is null ? null : part + difference;

    public static string? First(IEnumerable<string?> differences) => differences.FirstOrDefault(found => found is not null);

    public static string? Between<T>(T? a, T? b, Func<T, T, string?> compare) where T : class =>
        a is not null && b is not null ? compare(a, b) : a == b ? null : "One part is null the other is not";
}
