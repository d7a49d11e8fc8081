namespace Orn.Security;

/// <summary>The 64-bit sibling of <see cref="OrnSDInteger"/>.</summary>
public readonly record struct OrnSDInteger64(long Value)
    : IFormattable, IComparable, IComparable<OrnSDInteger64>, IComparable<long>
{
    public static implicit operator OrnSDInteger64(long value) => new(value);
    public static implicit operator long(OrnSDInteger64 value) => value.Value;

    public static OrnSDInteger64 Increment(OrnSDInteger64 input, long step) => input.Value + step;

    public int CompareTo(OrnSDInteger64 other) => Value.CompareTo(other.Value);
    public int CompareTo(long other) => Value.CompareTo(other);

    /// <summary>Compares with one of its own kind too, not only with a plain value, as sorting boxed values needs.</summary>
    public int CompareTo(object? other) => other is OrnSDInteger64 same ? CompareTo(same) : Value.CompareTo(other);

    public override string ToString() => Value.ToString();
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider = null) => Value.ToString(format, provider);
}
