namespace Noren.Engine.Text;

/// <summary>The pictures that texts show with a sprite tag, and those that stand in for characters the typeface lacks.</summary>
public sealed class InlineSprites : Asset
{
    private readonly Dictionary<int, Sprite> _byIndex = [];
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<char, Sprite> _byCharacter = [];
    private readonly Lazy<InlineSprites>? _later;

    public InlineSprites()
    {
    }

    /// <param name="numbered">The pictures that tags name by number.</param>
    public InlineSprites(IEnumerable<KeyValuePair<int, Sprite>> numbered) => _byIndex = new(numbered);

    private InlineSprites(Lazy<InlineSprites> later) => _later = later;

    public Sprite? this[int index]
    {
        get => _later is { } later ? later.Value[index] : _byIndex.GetValueOrDefault(index);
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
        get => _later is { } later ? later.Value[character] : _byCharacter.GetValueOrDefault(character);
        init => _byCharacter[character] = value!;
    }

    /// <summary>Makes the pictures when a text first asks for one, so that texts without any never load them.</summary>
    public static InlineSprites Later(Func<InlineSprites> make) => new(new Lazy<InlineSprites>(make));

    internal Sprite? Find(ReadOnlySpan<char> name)
    {
        if (_later is { } later)
            return later.Value.Find(name);

        return _byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite) ? sprite : null;
    }
}
