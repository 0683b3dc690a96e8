using Zenfo.Utils;

namespace Tavro.UI;

/// <summary>The overlay that all screens share: widgets that slide in and out, flying rewards and rising amounts.</summary>
public sealed class UIGlobal : ManualSingletonMono<UIGlobal>
{
    [Designer] internal UIGlobalAnimation _animComp = null!;
    [Designer] internal UIGlobalDoJump _jumpComp = null!;
    [Designer] internal UIGlobalFlyup _flyupComp = null!;

    public UIGlobalAnimation AnimComp => _animComp;

    public UIGlobalDoJump JumpComp => _jumpComp;

    public UIGlobalFlyup FlyupComp => _flyupComp;
}
