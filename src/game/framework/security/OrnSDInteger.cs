namespace Orn.Security;

/// <summary>A 32-bit counter of the game's records; it converts to and from <see cref="int"/> freely.</summary>
public readonly record struct OrnSDInteger(int Value)
    : IFormattable, IComparable, IComparable<OrnSDInteger>, IComparable<int>
{
    public static implicit operator OrnSDInteger(int value) => new(value);
    public static implicit operator int(OrnSDInteger value) => value.Value;

    public static OrnSDInteger Increment(OrnSDInteger input, int step) => input.Value + step;

    public int CompareTo(OrnSDInteger other) => Value.CompareTo(other.Value);
    public int CompareTo(int other) => Value.CompareTo(other);

    /// <summary>Compares with one of its own kind too, not only with a plain value, as sorting boxed values needs.</summary>
    public int CompareTo(object? other) => other is OrnSDInteger same ? CompareTo(same) : Value.CompareTo(other);

    public override string ToString() => Value.ToString();
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider = null) => Value.ToString(format, provider);
}
