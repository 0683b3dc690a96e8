using System.Diagnostics.CodeAnalysis;

namespace Noren.Engine.Storage;

/// <summary>A text held masked, so that a memory scanner does not find it. Two of them compare by their plain texts.</summary>
public sealed class ProtectedString : IEquatable<ProtectedString>
{
    private readonly long _mask = Masks.Next();
    private readonly char[] _masked;

    public ProtectedString(string value)
    {
        _masked = new char[value.Length];
        Toggle(value, _masked);
    }

    public string Value => string.Create(_masked.Length, this, static (plain, self) => self.Toggle(self._masked, plain));

    [return: NotNullIfNotNull(nameof(value))]
    public static implicit operator ProtectedString?(string? value) => value is null ? null : new(value);

    [return: NotNullIfNotNull(nameof(value))]
    public static implicit operator string?(ProtectedString? value) => value?.Value;

    public bool Equals(ProtectedString? other) => Value == other?.Value;

    public override bool Equals(object? obj) => Equals(obj as ProtectedString);

    public override int GetHashCode() => Value.GetHashCode();

    /// <summary>Never the text itself, so that a ticket or key cannot slip into a log line.</summary>
    public override string ToString() => "(protected)";

    private void Toggle(ReadOnlySpan<char> from, Span<char> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (char)(from[i] ^ (char)(_mask >> (i % 4 * 16)));
    }
}
