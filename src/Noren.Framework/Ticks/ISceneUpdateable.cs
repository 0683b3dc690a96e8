/*
 * Callbacks that SceneUpdateManager makes at each step on objects registered for it.
 */
namespace Managers;

public interface ISceneUpdateable
{
    void OnSceneUpdate();
}

public interface ISceneFixedUpdateable
{
    void OnSceneFixedUpdate();
}

public interface ISceneLateUpdateable
{
    void OnSceneLateUpdate();
}
