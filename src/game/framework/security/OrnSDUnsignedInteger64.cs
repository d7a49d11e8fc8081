namespace Orn.Security;

/// <summary>The unsigned 64-bit sibling of <see cref="OrnSDInteger"/>.</summary>
public readonly record struct OrnSDUnsignedInteger64(ulong Value)
    : IFormattable, IComparable, IComparable<OrnSDUnsignedInteger64>, IComparable<ulong>
{
    public static implicit operator OrnSDUnsignedInteger64(ulong value) => new(value);
    public static implicit operator ulong(OrnSDUnsignedInteger64 value) => value.Value;

    public static OrnSDUnsignedInteger64 Increment(OrnSDUnsignedInteger64 input, long step) => input.Value + (ulong)step;

    public int CompareTo(OrnSDUnsignedInteger64 other) => Value.CompareTo(other.Value);
    public int CompareTo(ulong other) => Value.CompareTo(other);

    /// <summary>Compares with one of its own kind too, not only with a plain value, as sorting boxed values needs.</summary>
    public int CompareTo(object? other) => other is OrnSDUnsignedInteger64 same ? CompareTo(same) : Value.CompareTo(other);

    public override string ToString() => Value.ToString();
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider = null) => Value.ToString(format, provider);
}
