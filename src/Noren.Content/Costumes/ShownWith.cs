namespace Noren.Content.Costumes;

/// <summary>Shows one object whenever another is shown, where it has to be drawn behind it and so cannot be its child.</summary>
internal sealed class ShownWith : Component
{
    [Designer] internal SceneObject _leader = null!;
    [Designer] internal SceneObject _follower = null!;

    protected override void OnLateFrame() => _follower.SetActive(_leader.ActiveSelf);
}
