namespace Noren.Engine.Scenes;

public static class Activation
{
    /// <summary>Shows or hides the whole object that carries the component.</summary>
    public static void SetActive(this Component component, bool active) => component.SceneObject.SetActive(active);
}
