/*
 * Swaps a label's text at a steady pace until it is stopped or disabled. Setup stores the texts,
 * shows the first and may start the cycle; PlayEffect can also run on the designer's own list.
 * Enabling the component again does not resume the cycle, so PlayEffect must be called anew.
 */
namespace Noren.LiveOps.Effects;

/// <summary>Cycles a label through a list of texts, such as the growing dots after "Loading".</summary>
public sealed class UITextReplaceEffect : Component
{
    private const string _loadingText = "Loading";

    [Designer] internal Label _labelText = null!;
    [Designer] internal float _delaySecond = 2;
    [Designer] internal List<string> _lstContents = [];

    private int _curIndex;

    public static List<string> GetListLoadingString() => [_loadingText + ".", _loadingText + "..", _loadingText + "..."];

    public void Setup(List<string>? lstContents, bool playEffect)
    {
        if (lstContents is null or [])
        {
            Log.Error("invalid list content setup");
            return;
        }

        (_lstContents, _curIndex) = (lstContents, 0);
        SetText(_curIndex);
        if (playEffect)
            PlayEffect();
    }

    /// <summary>Replaces a cycle that is under way: two of them would run at double speed.</summary>
    public void PlayEffect()
    {
        Stop();
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(Cycle());
    }

    public void Stop() => StopAllRoutines();

    public void SetText(int index)
    {
        // An index outside the list leaves the label as it is.
        if (index >= 0 && index < _lstContents.Count)
            _labelText.Text = _lstContents[index];
    }

    protected override void OnDisabled() => Stop();

    private IEnumerator<Wait> Cycle()
    {
        // Read once per cycle, so a changed delay counts only from the next PlayEffect.
        var waitForReplace = Wait.Seconds(_delaySecond);
        while (true)
        {
            // Waiting comes first, which gives the text already on the label its full time.
            yield return waitForReplace;
            // Three texts run 0, 1, 2, 0.
            _curIndex = _curIndex + 1 < _lstContents.Count ? _curIndex + 1 : 0;
            SetText(_curIndex);
        }
    }
}
