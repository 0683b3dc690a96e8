/*
 * Fills a pooled toast with a quest's icon and text, shows it and watches its animation to know
 * when to raise OnReturn. The pool's own callbacks only hide the object, so
 * UpdateClearThumbnailQuestPopUp is what makes it visible.
 */
namespace Noren.Game.Quests;

/// <summary>A toast that plays its animation, tagged "PopUp", once and goes back to its pool.</summary>
public sealed class UI_Panel_QuestClearThumbnail_PopUp_Item : Component, IPoolable
{
    [Designer] internal Image targetQuestImage = null!;
    [Designer] internal Label targetQuestDescription = null!;
    [Designer] internal Color clearTextColor;

    private Animator _animator = null!;
    private string _htmlColor = "";

    public event Action? OnReturn;

    public void RegisterReference(Action onReturn)
    {
        _animator = SceneObject.Require<Animator>();
        _htmlColor = clearTextColor.ToHex(withAlpha: true);
        OnReturn += onReturn;
    }

    public void UpdateClearThumbnailQuestPopUp(UIQuestInfoItem row)
    {
        targetQuestImage.Sprite = row.QuestIconImage;
        targetQuestDescription.Text = $"<color=#{_htmlColor}>{row.QuestDescriptionText}</color> is cleared!";
        SceneObject.SetActive(true);
    }

    public void Create() => SceneObject.SetActive(false);

    public void GetFromPool() => SceneObject.SetActive(false);

    public void ReturnToPool() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        // The tag check keeps the finished time of another state from ending the toast early, and
        // a missing state counts as not finished. A normalized time of 1 means one full play.
        if (_animator.CurrentState?.Tag == "PopUp" && _animator.NormalizedTime >= 1)
            OnReturn?.Invoke();
    }
}
