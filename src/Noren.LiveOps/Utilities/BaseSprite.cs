namespace RuraDe;

/// <summary>Marks an object as a plain picture. It has no behaviour of its own.</summary>
public class BaseSprite : Component;

/// <summary>Marks a renderer whose drawing order was shifted by hand. It has no behaviour of its own.</summary>
public sealed class RendererOrderOffset : Component;
