namespace Noren.UI.Effects;

/// <summary>Marks an object whose children are animated as a list. It has no behaviour of its own.</summary>
public sealed class ListUIAnimationComponent : Component;
