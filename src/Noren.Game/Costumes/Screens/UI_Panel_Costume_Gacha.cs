/*
 * Steps through a draw with one tap handler, whose branch depends on how many cards are open and
 * on which animation the box has finished. Activate stores the costumes and fills the result
 * cards, and enabling the panel rewinds the count. OpenNext then fills the single turning card and
 * triggers its animation, and ShowResult brings up all the cards, either after the last one or on
 * a skip. RegisterReference must supply the pictures before Activate.
 */
namespace Noren.Game.Costumes;

/// <summary>Shows a draw tap by tap: each card in turn, then all of them. The costumes are the player's before it opens.</summary>
public sealed class UI_Panel_Costume_Gacha : Component
{
    internal static readonly int OpenFirst = Animator.Id("Open_First");
    internal static readonly int OpenSecond = Animator.Id("Open_Second");
    internal static readonly int Result = Animator.Id("Result");

    [Designer] internal CostumeBoxController costumeBoxController = null!;
    /// <summary>
    /// One card, refilled for each costume in turn; the list below holds the cards of the final
    /// result.
    /// </summary>
    [Designer] internal GachaCostumeItemData _currentGachaCostumeItemDatas = null!;
    [Designer] internal List<GachaCostumeItemData> _gachaCostumeItemDatas = [];
    [Designer] internal Button _skipButton = null!;

    /// <summary>
    /// The number of cards opened so far, which is also the index of the next one. It goes one past
    /// maxIndex when the last tap brings up the result.
    /// </summary>
    private int currentIndex;
    private int maxIndex;
    private bool isSkipped;
    private List<CostumeItemData> _costumeItems = [];
    private Dictionary<ECostumeGrade, Sprite> _backgroundImageCache = null!;
    private CardFronts _frontGroundImageCache = null!;

    public void RegisterReference(Dictionary<ECostumeGrade, Sprite> backs, CardFronts fronts) =>
        (_backgroundImageCache, _frontGroundImageCache) = (backs, fronts);

    public void Activate(List<CostumeItemData> costumeItems)
    {
        _costumeItems = costumeItems;
        maxIndex = costumeItems.Count;
        // The result cards are fixed in the scene, so they are filled only if there is one per
        // costume. Otherwise a warning is logged and the panel opens with their content unchanged.
        if (_gachaCostumeItemDatas.Count == maxIndex)
        {
            for (var i = 0; i < maxIndex; i++)
                Fill(_gachaCostumeItemDatas[i], costumeItems[i]);
        }
        else
        {
            Log.Warning("Mismatch in the number of Gacha Costume Item Data and Costume Items.");
        }

        SceneObject.SetActive(true);
    }

    /// <summary>
    /// For three costumes, taps 1 to 3 open cards 0 to 2 and leave the index at 3, tap 4 raises it
    /// to 4 and shows the result, and tap 5 closes the panel. A tap whose animation flag is not yet
    /// set does nothing.
    /// </summary>
    public void OnClick_Costume_Gacha()
    {
        var box = costumeBoxController;
        if (isSkipped || currentIndex > maxIndex)
        {
            if (box.IsEndedResultAnimation)
                SceneObject.SetActive(false);
        }
        else if (currentIndex == 0 && box.IsEndedIdleAnimation)
        {
            OpenNext(OpenFirst);
        }
        else if (box.IsEndedOpenIdleAnimation && currentIndex < maxIndex)
        {
            // Lowered so that further taps are ignored until the flag is raised again for the new
            // card.
            box.IsEndedOpenIdleAnimation = false;
            OpenNext(OpenSecond);
        }
        else if (box.IsEndedOpenIdleAnimation)
        {
            // Moves the index past maxIndex, so that the next tap lands in the closing branch.
            currentIndex++;
            ShowResult();
        }
    }

    public void OnClick_SkipButton()
    {
        // The index may still be anywhere in the draw, so this flag is what sends later taps to
        // the closing branch.
        isSkipped = true;
        ShowResult();
    }

    protected override void OnEnabled()
    {
        currentIndex = 0;
        isSkipped = false;
        _skipButton.SceneObject.SetActive(true);
    }

    private void OpenNext(int trigger)
    {
        // The card is filled before the trigger, so the animation starts with the right costume.
        // The index moves on only after it has been used.
        Fill(_currentGachaCostumeItemDatas, _costumeItems[currentIndex++]);
        costumeBoxController.Animator.SetTrigger(trigger);
    }

    private void ShowResult()
    {
        _skipButton.SceneObject.SetActive(false);
        costumeBoxController.Animator.SetTrigger(Result);
    }

    private void Fill(GachaCostumeItemData card, CostumeItemData costume)
    {
        // Throws if the dictionary has no back for the costume's grade, so every grade that can be
        // drawn needs an entry.
        card.backBackgroundImage.Sprite = _backgroundImageCache[costume.CostumeGrade];
        _frontGroundImageCache.Show(costume, card.frontBackgroundImage, card.iconImage);
        card.nameText.Text = costume.CostumeName;
    }
}
