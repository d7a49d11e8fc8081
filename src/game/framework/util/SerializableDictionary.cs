/*
 * Carries its entries through two arrays: OnBeforeSerialize fills them ahead of writing, and
 * OnAfterDeserialize rebuilds the map from them after reading.
 */
namespace Orn;

/// <summary>A dictionary that can be stored as two arrays, for formats that know no maps.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public TKey[]? StoredKeys { get; set; }
    public TValue[]? StoredValues { get; set; }

    public void CopyFrom(IEnumerable<KeyValuePair<TKey, TValue>> entries)
    {
        Clear();
        // Of entries that repeat a key, the last one wins.
        foreach (var (key, value) in entries)
            this[key] = value;
    }

    public void OnBeforeSerialize() => (StoredKeys, StoredValues) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        // Missing arrays or unequal lengths leave the present entries untouched.
        if (StoredKeys is null || StoredKeys.Length != StoredValues?.Length)
            return;
        CopyFrom(StoredKeys.Zip(StoredValues, KeyValuePair.Create));
        (StoredKeys, StoredValues) = (null, null);
    }
}
