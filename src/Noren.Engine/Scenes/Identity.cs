using System.Runtime.InteropServices;

namespace Noren.Engine.Scenes;

/// <summary>
/// Removal by identity. A list's own removal compares through a virtual call per entry, and the long lists that pooled
/// creatures leave every few frames, such as a layer's colliders or a pool's children, made that the dearer part of leaving.
/// </summary>
internal static class Identity
{
    /// <summary>Removes the first entry that is this very object.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var entries = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < entries.Length; i++)
        {
            if (ReferenceEquals(entries[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }
}
