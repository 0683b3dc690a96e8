namespace Noren.Engine;

/// <summary>Puts back in order the indices that a question about neighbours found.</summary>
internal static class Ascending
{
    /// <summary>They are few and mostly in order already, where an insertion sort beats the general one by far.</summary>
    public static void Sort(Span<int> indices)
    {
        const int mostByInsertion = 32;
        if (indices.Length > mostByInsertion)
        {
            indices.Sort();
            return;
        }

        for (var i = 1; i < indices.Length; i++)
        {
            var (index, j) = (indices[i], i);
            for (; j > 0 && indices[j - 1] > index; j--)
                indices[j] = indices[j - 1];
            indices[j] = index;
        }
    }
}
