using Tavro.UI;
using Tavro.Utils;

namespace Noren.Content.Overlays;

/// <summary>The layer of shared widgets, flying rewards and rising amounts.</summary>
public static class GlobalLayer
{
    /// <summary>
    /// Puts the layer on a screen canvas that is seen through a camera: jumps and fly-ups are measured in that camera's units.
    /// What flies is drawn over everything, popups included.
    /// </summary>
    public static UIGlobal Build(Canvas canvas)
    {
        canvas.SortingLayer = SortingLayer.Overlay;
        var air = canvas.Box("Flying").Fill();
        air.SceneObject.Add<Canvas>(own => (own.OverrideSorting, own.SortingOrder) = (true, short.MaxValue));
        return canvas.SceneObject.Add<UIGlobal>(layer =>
        {
            layer._animComp = canvas.SceneObject.Add<UIGlobalAnimation>();
            layer._jumpComp = air.SceneObject.Add<UIGlobalDoJump>(jumps => jumps._pool = Pool(air.Box("Jumps"), JumpItem(canvas)));
            layer._flyupComp = air.SceneObject.Add<UIGlobalFlyup>(flyups => flyups._pool = Pool(air.Box("Fly-ups"), FlyupItem));
        });
    }

    extension(UIGlobal layer)
    {
        /// <summary>Shares a placed widget under a name. It waits so far away until a screen asks for it.</summary>
        public UIGlobalAnimationItem Share(string name, Component widget, Vector2 hiddenBy)
        {
            var shared = widget.SceneObject.Add<UIGlobalAnimationItem>(item =>
            {
                (item._name, item._rTrans, item._rTransCanvasRoot) = (name, widget.RectTransform, layer.RectTransform);
                (item._enablePos, item._diablePos) = (item._rTrans.AnchoredPosition, item._rTrans.AnchoredPosition + hiddenBy);
                item._canvasGroup = widget.SceneObject.GetOrAdd<CanvasGroup>();
            });
            layer.AnimComp._lstItems.Add(shared);
            return shared;
        }
    }

    /// <summary>Makes a widget on the layer's canvas the place that items of a type fly to.</summary>
    public static UIGlobalDoJumpTarget Catching(this Component widget, string itemType) =>
        widget.Named(itemType).SceneObject.Add<UIGlobalDoJumpTarget>(target => target._transTarget = widget.Transform);

    /// <summary>Lets a screen ask for the named shared widgets for as long as it is up.</summary>
    public static UIGlobalAnimationSetting Wanting(this Component screen, params string[] widgets) =>
        screen.SceneObject.Add<UIGlobalAnimationSetting>(setting =>
        {
            setting._info = new() { Name = screen.SceneObject.Name, LstItems = [] };
            setting._info.LstItems.AddRange(widgets.Select(name => new UIGlobalAnimation.SettingItemInfo { Name = name, Enable = true }));
            (setting._showOnEnable, setting._hideOnDisable) = (true, true);
        });

    private static Template FlyupItem { get; } = Template.Ui("Fly-up", root =>
    {
        var line = root.RectTransform.Sized(0);
        var icon = line.ItemIcon(60).At(-34, 0);
        root.Add<TavroObjectPoolItem>();
        root.Add<UIGlobalFlyupItem>(item =>
            (item._uiIcon, item._txtQuatity, item._txtNegativeQuatity) = (icon, Amount(line, 0xB4EE6E), Amount(line, 0xFF8A66)));
    });

    private static Label Amount(Component line, uint color) =>
        line.OutlinedText("", 36).Tinted(Color.Hex(color)).Aligned(TextAlignment.Left).Pivoted(0, 0.5f).At(2, 0);

    private static Template JumpItem(Canvas canvas) => Template.Ui("Jump", root =>
    {
        var icon = root.RectTransform.Sized(0).ItemIcon(96);
        var quantity = root.RectTransform.OutlinedText("", 30).At(0, -56);
        root.Add<TavroObjectPoolItem>();
        root.Add<UIGlobalDoJumpItem>(item =>
        {
            item._uiItem = root.Add<UIItem>(cell => (cell._uIIcon, cell._txtQuantity, cell._quantityFormatMoney) = (icon, quantity, true));
            item._jumpComp = root.Add<RectTransformDoJump>(arc => arc._rTrans = root.RectTransform);
            (item._scaleTime, item._jumpTime, item._jumpPower, item._jumpEase) = (0.35f, 0.65f, 1, Ease.InSine);
            foreach (var target in canvas.GetComponentsInChildren<UIGlobalDoJumpTarget>(includeInactive: true))
                item._lstRegisters.Add(new() { Name = target.SceneObject.Name, Target = target });
        });
    });

    private static TavroObjectPool Pool(RectTransform container, Template item) =>
        container.SceneObject.Add<TavroObjectPool>(pool => (pool._templateItem, pool._transContainer) = (item, container));
}
