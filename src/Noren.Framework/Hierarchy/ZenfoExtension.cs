/*
 * Copies the children into a new list, so that changing the hierarchy does not disturb a loop over
 * the result.
 */
namespace Zenfo.Utils;

public static class ZenfoExtension
{
    public static List<Transform> GetAllChilds(this Transform parent) => [.. parent.Children];

    public static List<SceneObject> GetAllChilds(this SceneObject parent) => parent.Transform.GetAllChilds().ConvertAll(c => c.SceneObject);
}
