namespace Noren.Content.Buildings;

/// <summary>Both villages share their buildings; only the winter one keeps the snow on them.</summary>
internal sealed class SnowCap : Component
{
    protected override void OnCreated() =>
        SceneObject.SetActive(GameManager.Instance.ES3Saver.CurrentStageLevel == StageController.SnowStage);
}
