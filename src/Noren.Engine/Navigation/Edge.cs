namespace Noren.Engine.Navigation;

/// <summary>A piece of the walkable area's border, with the area on its left. <c>Next</c> ends the piece that follows.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To, Vector2 Next, int Region)
{
    public Vector2 Inward => LeftOf(To - From);

    /// <summary>Whether the border turns away from the area at <see cref="To"/>, so that paths may bend there.</summary>
    public bool EndsInCorner => (To - From).CrossWith(Next - To) < 0;

    /// <summary>Into the area from <see cref="To"/>, halving the turn.</summary>
    public Vector2 InwardAtEnd => (Inward + LeftOf(Next - To)).Normalized();

    public bool Crosses(Vector2 a, Vector2 b)
    {
        var (line, side) = (b - a, To - From);
        return (line.CrossWith(From - a) > 0) != (line.CrossWith(To - a) > 0)
            && (side.CrossWith(a - From) > 0) != (side.CrossWith(b - From) > 0);
    }

    private static Vector2 LeftOf(Vector2 direction) => new Vector2(-direction.Y, direction.X).Normalized();
}
