namespace Noren.Game.Items;

/// <summary>A stage's material slots; each stage maps them to ingredients of its choice.</summary>
public enum EMaterialType
{
    A,
    B,
    C,
    D,
}
