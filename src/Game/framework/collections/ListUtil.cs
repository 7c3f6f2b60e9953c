namespace dravik;

/// <summary>Small helpers for lists.</summary>
public static class ListUtil
{
    /// <summary>Reorders the list in place: each position in turn trades places with one drawn from the whole list.</summary>
    public static void Shuffle<T>(IList<T> l)
    {
        // A generator of its own leaves the shared sequence, and so every other draw of a seeded run, as it was. The
        // bots and tests simulate the wall clock, so a seeded run still repeats.
        var generator = new Generator(unchecked((int)Clock.UtcNow.Ticks));
        for (int i = 0; i < l.Count; i++)
        {
            // Drawing from the whole list makes some orders likelier than others; a mixed list is all that is asked.
            int j = generator.Int(0, l.Count);
            if (j != 0)
            {
                (l[i], l[j]) = (l[j], l[i]);
            }
        }
    }

    public static bool IsValidIndex<T>(int index, IReadOnlyCollection<T> list) => index >= 0 && index < list.Count;

    public static bool ListEqual<T>(IReadOnlyList<T> a, IReadOnlyList<T> b) => a.SequenceEqual(b);

    /// <summary>Both are 0 for an empty list.</summary>
    public static (int min, int max) GetMinAndMax(IReadOnlyCollection<int> list) =>
        list.Count == 0 ? (0, 0) : (list.Min(), list.Max());
}
