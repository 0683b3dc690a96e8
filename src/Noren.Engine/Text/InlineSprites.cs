namespace Noren.Engine.Text;

/// <summary>The pictures that texts show with a sprite tag, and those that stand in for characters the typeface lacks.</summary>
public sealed class InlineSprites : Asset
{
    private readonly Dictionary<int, Sprite> _byIndex = [];
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<char, Sprite> _byCharacter = [];

    public InlineSprites()
    {
    }

    /// <param name="numbered">The pictures that tags name by number.</param>
    public InlineSprites(IEnumerable<KeyValuePair<int, Sprite>> numbered) => _byIndex = new(numbered);

    public Sprite? this[int index]
    {
        get => _byIndex.GetValueOrDefault(index);
        init => _byIndex[index] = value!;
    }

    public Sprite? this[string name]
    {
        get => Find(name);
        init => _byName[name] = value!;
    }

    /// <summary>A white picture that is coloured like the letters round it.</summary>
    public Sprite? this[char character]
    {
        get => _byCharacter.GetValueOrDefault(character);
        init => _byCharacter[character] = value!;
    }

    internal Sprite? Find(ReadOnlySpan<char> name) =>
        _byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
}
