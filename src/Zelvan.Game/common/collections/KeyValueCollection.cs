using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zelvan.Game;

/// <summary>
/// A small ordered table. A key may repeat (the first pair wins), and the main lookups answer an unknown key with the
/// first value, so a screen always has something to show.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class KeyValueCollection<TKey, TValue> : IEnumerable<CustomKeyValuePair<TKey, TValue>>
{
    [JsonProperty]
    public readonly List<CustomKeyValuePair<TKey, TValue>> items = [];

    public int Count => items.Count;

    /// <summary>By position, also when the keys are numbers.</summary>
    public CustomKeyValuePair<TKey, TValue> this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    /// <summary>With number keys a bare argument is a position; write <c>key:</c> to search.</summary>
    public CustomKeyValuePair<TKey, TValue> GetParametr(int index) => items[index];

    public CustomKeyValuePair<TKey, TValue>? GetParametr(TKey key)
    {
        foreach (var pair in items)
        {
            if (pair.IsCheck(key))
                return pair;
        }
        return null;
    }

    public CustomKeyValuePair<TKey, TValue>? GetParametr(TKey key, TValue value) =>
        items.Find(pair => pair.IsFullCheck(key, value));

    public bool ContainsKey(TKey key) => GetParametr(key) is not null;

    public bool ContainsValue(TKey key, TValue value) => GetParametr(key, value) is not null;

    /// <summary>An unknown key gives the first value, or the last.</summary>
    public TValue GetValue(TKey key, bool takeFirst = true) => Count == 0 ? default! : GetData(key, takeFirst);

    /// <summary>As <see cref="GetValue"/>, but an empty table is logged as an error.</summary>
    public TValue GetData(TKey key, bool takeAsFirst = true) =>
        (GetParametr(key) ?? items.Pick(takeAsFirst ? 0 : Count)) is { } pair ? pair.Value : default!;

    /// <summary>An unknown key gives the type's default, whatever <paramref name="takeFirst"/> says.</summary>
    public TValue? GetValueOrDefualt(TKey key, bool takeFirst = true) =>
        TryGetValue(key, out var value) ? value : default;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var pair = GetParametr(key);
        value = pair is null ? default : pair.Value;
        return pair is not null;
    }

    public TKey? GetKey(int index) => HasIndex(index) ? items[index].Key : default;

    public TValue? GetDataWithIndex(int index) => HasIndex(index) ? items[index].Value : default;

    public void Add(TKey key, TValue value) => items.Add(new(key, value));

    public void Add(CustomKeyValuePair<TKey, TValue> pair) => items.Add(pair);

    public void AddRange(IEnumerable<CustomKeyValuePair<TKey, TValue>> pairs) => items.AddRange(pairs);

    /// <summary>Changes the first pair with that key, if there is one.</summary>
    public void ChangeValue(TKey key, TValue value) => GetParametr(key)?.SetData(value);

    /// <summary>Removes every pair with that key.</summary>
    public void Remove(TKey key) => items.RemoveAll(pair => pair.IsCheck(key));

    public void RemoveAt(int index)
    {
        if (HasIndex(index))
            items.RemoveAt(index);
    }

    public void Clear() => items.Clear();

    public IEnumerator<CustomKeyValuePair<TKey, TValue>> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    bool HasIndex(int index) => index >= 0 && index < Count;
}
