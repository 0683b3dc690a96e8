using System.Diagnostics.CodeAnalysis;

namespace Zenfo.Utils;

/// <summary>Small stateless operations for every layer, one topic to a file.</summary>
public static partial class QvUtils
{
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateObject<T>(Template? template, Transform? parent) where T : Component =>
        InstantiateSceneObject(template, parent)?.Require<T>();

    /// <summary>Copies an object of the scene that serves as a pattern.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static T? InstantiateObject<T>(T? template, Transform? parent) where T : Component =>
        template is null ? null : AtOrigin(template.SceneObject.Clone(parent)).Require<T>();

    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiateSceneObject(Template? template, Transform? parent) =>
        template is null ? null : AtOrigin(template.Instantiate(parent));

    public static SceneObject? LoadSceneObject(Transform? parent, string path) => InstantiateSceneObject(LoadTemplate(path), parent);

    public static SceneObject? LoadSceneObject(string path) => LoadSceneObject(null, path);

    public static SceneObject AddChild(Transform? parent, string name) => AtOrigin(new SceneObject(name, parent));

    /// <summary>Shows the first <paramref name="count"/> items of a pool that grows as needed, and hides the rest.</summary>
    public static List<T> SetupUIPool<T>(Template template, List<T> pool, Transform? container, int count) where T : Component
    {
        while (pool.Count < count)
            pool.Add(InstantiateObject<T>(template, container));
        for (var i = 0; i < pool.Count; i++)
            pool[i].SceneObject.SetActive(i < count);
        return pool[..Math.Max(count, 0)];
    }

    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChild(Transform t) => t.GetAllChilds().ForEach(Discard);

    /// <summary>Assets are shared and stay loaded, so there is nothing to release beyond the children.</summary>
    public static void ClearAllChild(Transform parent) => DestroyAllChild(parent);

    public static void DeleteAllChilds(Transform trans)
    {
        while (trans.Children is [.., var last])
            Discard(last);
    }

    public static void SetActiveAllChild(Transform parent, bool active)
    {
        foreach (var child in parent.GetAllChilds())
            child.SceneObject.SetActive(active);
    }

    /// <summary>A direct child wins over a deeper match.</summary>
    public static Transform? FindChildWithName(string name, Transform parent)
    {
        var children = parent.GetAllChilds();
        return children.Find(child => child.SceneObject.Name == name)
            ?? children.Select(child => FindChildWithName(name, child)).FirstOrDefault(found => found is not null);
    }

    public static T? FindCompChildByName<T>(string name, Transform parent) where T : class =>
        FindChildWithName(name, parent)?.GetComponent<T>();

    /// <summary>The child itself is not examined.</summary>
    public static Component? FindComponentInParent(Transform child, Type type) => child.Parent is { } parent
        ? parent.SceneObject.Components.FirstOrDefault(type.IsInstanceOfType) ?? FindComponentInParent(parent, type)
        : null;

    public static string GetFullPath(SceneObject? go) => go.IsAlive() ? $"{GetFullPath(go.Transform.Parent?.SceneObject)}/{go.Name}" : "";

    public static void SetLayerRecursively(SceneObject? go, int layerNumber) => SetLayerOf<Transform>(go, layerNumber);

    public static void SetSpriteLayerRecursively(SceneObject? go, int layerNumber) => SetLayerOf<Renderer>(go, layerNumber);

    public static bool IsInLayerMask(int layer, int layermask) => (layermask & (1 << layer)) != 0;

    private static void SetLayerOf<T>(SceneObject? root, int layer) where T : Component
    {
        foreach (var component in root?.GetComponentsInChildren<T>(includeInactive: true) ?? [])
            component.SceneObject.Layer = layer;
    }

    private static void Discard(Transform child)
    {
        child.SetParent(null);
        child.SceneObject.Destroy();
    }

    private static SceneObject AtOrigin(SceneObject created)
    {
        created.Transform.LocalPosition = Vector2.Zero;
        created.Transform.LocalRotation = 0;
        created.Transform.LocalScale = Vector2.One;
        return created;
    }
}
