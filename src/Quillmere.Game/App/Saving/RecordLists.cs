namespace Quillmere.Game;

internal static class RecordLists
{
    /// <summary>The first record with that key; when there is none, a new one is appended.</summary>
    public static T FindOrAdd<T, TKey>(this List<T> records, TKey key, Func<T, TKey> keyOf, Func<TKey, T> create)
    {
        foreach (var record in records)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(record), key))
                return record;
        }

        records.Add(create(key));
        return records[^1];
    }
}
