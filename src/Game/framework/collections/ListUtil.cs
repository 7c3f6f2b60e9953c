namespace dravik;

/// <summary>Small helpers for lists.</summary>
public static class ListUtil
{
    /// <summary>Reorders the list in place, every order being equally likely.</summary>
    public static void Shuffle<T>(IList<T> l)
    {
        for (int i = l.Count - 1; i > 0; i--)
        {
            int j = Rng.Int(0, i + 1);
            (l[i], l[j]) = (l[j], l[i]);
        }
    }

    public static bool IsValidIndex<T>(int index, IReadOnlyCollection<T> list) => index >= 0 && index < list.Count;

    public static bool ListEqual<T>(IReadOnlyList<T> a, IReadOnlyList<T> b) => a.SequenceEqual(b);

    /// <summary>Both are 0 for an empty list.</summary>
    public static (int min, int max) GetMinAndMax(IReadOnlyCollection<int> list) =>
        list.Count == 0 ? (0, 0) : (list.Min(), list.Max());
}
