namespace Zelvan.Game;

/// <summary>A pair with identity: whoever holds it sees a change of its value.</summary>
public class CustomKeyValuePair<TKey, TValue>
{
    public CustomKeyValuePair() { }

    public CustomKeyValuePair(TKey key, TValue value) => (Key, Value) = (key, value);

    public TKey Key { get; set; }
    public TValue Value { get; set; }

    public TKey GetKey() => Key;

    public TValue GetData() => Value;

    public void SetData(TValue value) => Value = value;

    public bool IsCheck(TKey key) => EqualityComparer<TKey>.Default.Equals(Key, key);

    public bool IsFullCheck(TKey key, TValue value) =>
        IsCheck(key) && EqualityComparer<TValue>.Default.Equals(Value, value);
}
