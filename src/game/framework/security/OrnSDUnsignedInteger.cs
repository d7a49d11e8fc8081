namespace Orn.Security;

/// <summary>The unsigned sibling of <see cref="OrnSDInteger"/>.</summary>
public readonly record struct OrnSDUnsignedInteger(uint Value)
    : IFormattable, IComparable, IComparable<OrnSDUnsignedInteger>, IComparable<uint>
{
    public static implicit operator OrnSDUnsignedInteger(uint value) => new(value);
    public static implicit operator uint(OrnSDUnsignedInteger value) => value.Value;

    public static OrnSDUnsignedInteger Increment(OrnSDUnsignedInteger input, int step) => input.Value + (uint)step;

    public int CompareTo(OrnSDUnsignedInteger other) => Value.CompareTo(other.Value);
    public int CompareTo(uint other) => Value.CompareTo(other);

    /// <summary>Compares with one of its own kind too, not only with a plain value, as sorting boxed values needs.</summary>
    public int CompareTo(object? other) => other is OrnSDUnsignedInteger same ? CompareTo(same) : Value.CompareTo(other);

    public override string ToString() => Value.ToString();
    public string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public string ToString(string? format, IFormatProvider? provider = null) => Value.ToString(format, provider);
}
