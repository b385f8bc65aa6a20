using System.Runtime.CompilerServices;

namespace Velquarin.Quovia;

/// <summary>
/// The count of changes that the runtime's maps and lists keep for their enumerators, which a save file carries with each
/// of them.
/// </summary>
static class ChangeCounter
{
    public static int Of<T>(List<T> list) => Lists<T>.Version(list);

    public static int Of<TKey, TValue>(Dictionary<TKey, TValue> map) where TKey : notnull =>
        Maps<TKey, TValue>.Version(map);

    static class Lists<T>
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Version(List<T> list);
    }

    static class Maps<TKey, TValue> where TKey : notnull
    {
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
        public static extern ref int Version(Dictionary<TKey, TValue> map);
    }
}
