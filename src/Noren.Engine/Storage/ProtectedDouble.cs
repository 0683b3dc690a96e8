using System.Globalization;

namespace Noren.Engine.Storage;

/// <summary>A number held masked, so that a memory scanner does not find it. It is no defence against a debugger.</summary>
public readonly struct ProtectedDouble : IEquatable<ProtectedDouble>
{
    private readonly long _mask;
    private readonly long _masked;

    public ProtectedDouble(double value)
    {
        _mask = Masks.Next();
        _masked = BitConverter.DoubleToInt64Bits(value) ^ _mask;
    }

    public double Value => BitConverter.Int64BitsToDouble(_masked ^ _mask);

    public static implicit operator ProtectedDouble(double value) => new(value);

    public static implicit operator double(ProtectedDouble value) => value.Value;

    public bool Equals(ProtectedDouble other) => Value.Equals(other.Value);

    public override bool Equals(object? obj) => obj is ProtectedDouble other && Equals(other);

    public override int GetHashCode() => Value.GetHashCode();

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
