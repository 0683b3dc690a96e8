/*
 * Runs one flight in a fixed order: Load fills the cell, Pop grows it at the starting point,
 * Dwindle starts to shrink and fade it, the jump component moves it meanwhile, and Land ends it.
 * Flights of an ItemInfo find their target through the registered function and _lstRegisters;
 * flights of a sprite go to a given screen point and have no target to notify. Both kinds exist as
 * a routine and as a task.
 */
using Tavro.Utils;

namespace Tavro.UI;

/// <summary>One flying reward: it pops up, then jumps to its target while it shrinks and fades.</summary>
public sealed class UIGlobalDoJumpItem : Component
{
    private const float LandingScale = 0.5f;
    private const float LandingAlpha = 0.1f;

    [Designer] internal RectTransformDoJump _jumpComp = null!;
    [Designer] internal UIItem _uiItem = null!;
    [Designer] internal float _scaleTime = 1;
    [Designer] internal float _jumpTime = 1;
    [Designer] internal int _jumpPower = 3;
    [Designer] internal Ease _jumpEase = Ease.InOutBack;
    [Designer] internal List<JumRegister> _lstRegisters = [];

    private static GetTarget? _getTargetFunc;

    /// <summary>
    /// After a reset, Load finds no target until a function is registered again.
    /// </summary>
    static UIGlobalDoJumpItem() => RunState.OnReset(() => _getTargetFunc = null);

    /// <summary>Names the target that items of a type fly to.</summary>
    public delegate string? GetTarget(string? itemType);

    private Image Icon => _uiItem.Icon.ImgIcon;

    /// <summary>Holds for all jump items.</summary>
    public static void Register(GetTarget getTargetFunc) => _getTargetFunc = getTargetFunc;

    /// <summary>
    /// Gives null when no entry has the name or the entry has no target, and Load then leaves the
    /// item switched off.
    /// </summary>
    public UIGlobalDoJumpTarget? GetTargetByName(string? targetName) =>
        _lstRegisters.Find(entry => entry.Name == targetName)?.Target.OrNull();

    public IEnumerator<Wait> Play(ItemInfo info, Vector2 screenPoint)
    {
        if (Load(info) is not { } target)
            yield break;

        yield return Pop(screenPoint, _scaleTime);
        // Not waited for: it runs beside the jump, and the shared duration makes the item smallest
        // and faintest just as it lands.
        Dwindle(_jumpTime);
        yield return Wait.For(_jumpComp.Play(Transform, target.Target, null, null, _jumpTime, 0, _jumpPower, 1, _jumpEase));
        Land(target);
    }

    public async Task PlayAsync(ItemInfo info, Vector2 screenPoint, Action? callback, float scaleTime = 0, float jumpTime = 0)
    {
        if (Load(info) is not { } target)
            return;

        // Zero or less falls back on the designed time, here and for the jump below.
        await Pop(screenPoint, scaleTime > 0 ? scaleTime : _scaleTime);
        var seconds = jumpTime > 0 ? jumpTime : _jumpTime;
        Dwindle(seconds);
        await _jumpComp.PlayAsync(Transform, target.Target, null, null, seconds, 0, _jumpPower, 1, _jumpEase);

        // The callback comes last: a jump that it starts may be handed this very item.
        Land(target);
        callback?.Invoke();
    }

    public IEnumerator<Wait> Play(Sprite spr, int count, Vector2 fromScreenPoint, Vector2 toScreenPoint)
    {
        Load(spr, count);
        yield return Pop(fromScreenPoint, _scaleTime);
        Dwindle(_jumpTime);
        // Pop has already moved the item to fromScreenPoint, so its own position is the start of
        // the jump.
        yield return Wait.For(_jumpComp.Play(Transform.Position, ToWorld(toScreenPoint), _jumpTime, 0, _jumpPower, 1, _jumpEase));
        Land(null);
    }

    public async Task PlayAsync(
        Sprite spr, int count, Vector2 fromScreenPoint, Vector2 toScreenPoint, float scaleTime = 0, float jumpTime = 0)
    {
        Load(spr, count);
        await Pop(fromScreenPoint, scaleTime > 0 ? scaleTime : _scaleTime);
        var seconds = jumpTime > 0 ? jumpTime : _jumpTime;
        Dwindle(seconds);
        await _jumpComp.PlayAsync(Transform.Position, ToWorld(toScreenPoint), seconds, 0, _jumpPower, 1, _jumpEase);
        Land(null);
    }

    protected override void OnDisabled()
    {
        // The scale and fade tweens are kept in no field, so they are killed by what they act on;
        // left running, they would disturb the item's next flight.
        Tween.KillAll(Transform);
        Tween.KillAll(Icon);
    }

    /// <summary>Shows the item when it has somewhere to go, and goes back to the pool otherwise.</summary>
    private UIGlobalDoJumpTarget? Load(ItemInfo info)
    {
        if (_getTargetFunc is null)
            Log.Error("Please register get target function first");

        // Goes from type to name to target: if the function turns "coin" into "wallet", the entry
        // named "wallet" supplies the target.
        var target = _getTargetFunc is null ? null : GetTargetByName(_getTargetFunc(info.ItemType));
        SceneObject.SetActive(target is not null);
        if (target is not null)
            _uiItem.Setup(info);
        return target;
    }

    private void Load(Sprite sprite, int count)
    {
        SceneObject.SetActive(true);
        _uiItem.Setup(sprite, quantity: count);
    }

    private Wait Pop(Vector2 screenPoint, float seconds)
    {
        // An earlier flight ended with the icon at an alpha of 0.1 and the scale at 0.5, so both
        // are set anew before the item grows.
        Icon.Color = Color.White;
        Transform.Position = ToWorld(screenPoint);
        Transform.LocalScale = Vector2.Zero;
        Transform.TweenScale(1, seconds).Eased(Ease.OutBack);
        return Wait.Seconds(seconds).Within(this);
    }

    private void Dwindle(float seconds)
    {
        Transform.TweenScale(LandingScale, seconds);
        Icon.TweenFade(LandingAlpha, seconds);
    }

    private void Land(UIGlobalDoJumpTarget? target)
    {
        // Null for sprite flights, and the target may also have gone during the flight.
        target.OrNull()?.Play();
        // This also sets off OnDisabled, which clears the remaining tweens.
        SceneObject.SetActive(false);
    }

    private Vector2 ToWorld(Vector2 screenPoint) => RectUtility.ScreenToWorld(RectTransform, screenPoint);

    /// <summary>
    /// Ties a name that the registered function can return to the target it stands for.
    /// </summary>
    public sealed class JumRegister
    {
        public string Name = "";
        public UIGlobalDoJumpTarget? Target;
    }
}
