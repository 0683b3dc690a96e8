/*
 * Shows one piece of advice at a time in a balloon, chosen by step number. RegisterReference has
 * to run first, since HasStep and ActivatePanel look in the dictionary it fills. ActivatePanel
 * puts the text up and records the step; the close button or Withdraw takes it down again.
 */
namespace Noren.Game.Tutorial;

/// <summary>The old master's advice at certain quests.</summary>
public sealed class UI_Panel_Tutorial_PopUp : Component
{
    /// <summary>
    /// Advice from this step on also opens the upgrade pads: step 6 leaves them alone, while 7, 8,
    /// 9, 50 and 56 open them.
    /// </summary>
    private const int FirstUpgradeStep = 7;

    private static readonly Dictionary<int, string> Advice = new()
    {
        [2] = "There’s a group of daruma over there. Go check it out",
        [3] = "Those daruma were carrying fresh sashimi—no idea why. Now, use your knife—hunt them down clean and quick.",
        [4] = "Nice hit. Grab sashimi and toss it into the ramen pot before it spoils.",
        [5] = "Now place the ramen on the food stand. The villagers need food they can trust.",
        [6] = "Go ahead—ring up the earnings. Every coin counts if you want to stand on your own.",
        [7] = "Use that money to upgrade the ramen pot. If you want to keep up, your tools need to grow with you.",
        [8] = "You're moving fast. Smart. Hire a cashier to handle the stand while you're out hunting.",
        [9] = "Now that we can take a breather, let's get some better equipment!",
        [50] = "Build a lodge. A deliveryman will keep ramen flowing to the stand.",
        [56] = "Then set up a warehouse. Bring in a chef to gather ingredients while you're gone.",
    };

    [Designer] internal Label _balloonText = null!;
    [Designer] internal Button closeButton = null!;
    [Designer] internal AudioSource NotifySound = null!;

    private readonly Dictionary<int, string> textLists = [];
    private int _step;

    public event Action<int>? OnClickExitButton;

    public void RegisterReference()
    {
        // TryAdd keeps an entry that is already there, so a second call neither throws nor changes
        // a text.
        foreach (var (index, text) in Advice)
            textLists.TryAdd(index, text);
    }

    public bool HasStep(int index) => textLists.ContainsKey(index);

    /// <summary>The step whose advice is up, if any.</summary>
    public int? ShownStep => SceneObject.ActiveSelf ? _step : null;

    /// <summary>
    /// The index must be one that HasStep accepts, because the text lookup throws for an unknown
    /// key.
    /// </summary>
    public void ActivatePanel(int index)
    {
        GameManager.Instance.ES3Saver.first_tutorial_popup_tap = true;
        if (index >= FirstUpgradeStep)
            OpenUpgradePads();

        (_balloonText.Text, _step) = (textLists[index], index);
        // The listener below captures this call's index. Without the removal, a click would also
        // report the steps of earlier calls.
        closeButton.OnClick.RemoveAllListeners();
        closeButton.OnClick.AddListener(() =>
        {
            // Subscribers run while the panel is still up, so ShownStep still gives this index to
            // them.
            OnClickExitButton?.Invoke(index);
            SceneObject.SetActive(false);
        });

        // Advice that replaces unread advice pops up and chimes afresh.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
    }

    /// <summary>Puts the advice away once its step is done, unread or not, so that it never speaks of a step gone by.</summary>
    public void Withdraw(int index)
    {
        // ShownStep is null while the panel is hidden and so matches nothing; withdrawing step 4
        // while step 5 is up leaves step 5 alone.
        if (ShownStep == index)
            SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => NotifySound.Play();

    private static void OpenUpgradePads()
    {
        // The flag goes into the save record, while the loop switches on the pads of the kitchens
        // and desks that the controller holds now.
        GameManager.Instance.ES3Saver.UpgradeZoneTrigger = true;
        foreach (var building in MainSceneManager.Instance.StageController.BuildingController.Buildings.Values)
        {
            if (building is Kitchen kitchen)
                kitchen.DefaultSetting.UpgradeZone_Player.SetActive(true);
            else if (building is ManagementDesk desk)
                desk.DefaultSetting.UpgradeZone_Player.SetActive(true);
        }
    }
}
