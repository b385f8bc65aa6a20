/*
 * Puts LINQ calls and index loops behind one set of names for sequences, read-only lists and
 * writable lists. The lazy results run their callback anew on each enumeration and see later
 * changes to the source, whereas CreateList, CreateArray and Copy take a snapshot. Mutate writes
 * into the list it is given and returns that same list.
 */
namespace Velquarin.InCommon;

/// <summary>The searches and copies of <see cref="List{T}"/>, for any sequence or list. Filters and maps are lazy.</summary>
public static class IListExtensions
{
    extension<T>(IEnumerable<T> pSelf)
    {
        // No match gives default(T), so among ints a miss looks the same as a found 0.
        public T? Find(Func<T, bool> pMatch) => pSelf.FirstOrDefault(pMatch);
        public IEnumerable<T> FindAll(Func<T, bool> pPredicate) => pSelf.Where(pPredicate);
        public IEnumerable<T> ExcludeAll(Func<T, bool> pPredicate) => pSelf.Where(item => !pPredicate(item));

        /// <summary>Filters like <c>ExcludeAll</c>: the source keeps its elements.</summary>
        public IEnumerable<T> RemoveAll(Func<T, bool> pPredicate) => pSelf.ExcludeAll(pPredicate);

        public IEnumerable<TResult> ConvertAll<TResult>(Func<T, TResult> pConverter) => pSelf.Select(pConverter);
        public IEnumerable<T> Head(T pItem) => pSelf.Prepend(pItem);
        public IEnumerable<T> Tail(T pItem) => pSelf.Append(pItem);
        public List<T> CreateList() => [.. pSelf];
        public T[] CreateArray() => [.. pSelf];
    }

    extension<T>(IReadOnlyList<T> pSelf)
    {
        public int FindIndex(Func<T, bool> pMatch)
        {
            for (int i = 0; i < pSelf.Count; i++)
                if (pMatch(pSelf[i]))
                    return i;
            return -1;
        }

        public int IndexOf(T pMatch) => pSelf.FindIndex(item => EqualityComparer<T>.Default.Equals(item, pMatch));

        public T Random() => Dice.Shared.Pick(pSelf);

        public List<T> Copy() => [.. pSelf];

        /// <summary>Whether both hold the same elements the same number of times, in any order.</summary>
        public bool SameContent(IReadOnlyList<T> pOther)
        {
            // Each element strikes one equal item off a copy, which leaves pOther whole. [1, 1, 2]
            // against [1, 2, 2] fails at the second 1; [1] against [1, 2] gets through All but
            // leaves the 2 over.
            var unmatched = pOther.Copy();
            return pSelf.All(unmatched.Remove) && unmatched.Count == 0;
        }
    }

    extension<T>(IList<T> pSelf)
    {
        public IList<T> Mutate(Func<T, T> pFunction) => pSelf.Mutate((item, _) => pFunction(item));

        public IList<T> Mutate(Func<T, int, T> pFunction)
        {
            for (int i = 0; i < pSelf.Count; i++)
                pSelf[i] = pFunction(pSelf[i], i);
            return pSelf;
        }
    }
}
