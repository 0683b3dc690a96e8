namespace Noren.Engine.Scenes;

/// <summary>Content that scene objects share rather than own: a clone refers to the same asset as its original.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A record of designer values that lives outside any scene.</summary>
public abstract class DataAsset : Asset;

public sealed class TextAsset : Asset
{
    public TextAsset(string name, string text) => (Name, Text) = (name, text);

    public string Text { get; }
}
