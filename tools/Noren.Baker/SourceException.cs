namespace Noren.Baker;

/// <summary>A mistake in a drawing or a recipe, worded for the person who made it.</summary>
public sealed class SourceException(string message, int line = 1) : Exception(message)
{
    public int Line { get; } = line;
}
