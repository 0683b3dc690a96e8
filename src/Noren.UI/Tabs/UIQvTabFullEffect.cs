/*
 * Gathers five designer lists of looks into one pass. The base class's Play picks Enable or
 * Disable, both go to Wear, and Wear sets IsNormal on each entry, whose setter stores the flag and
 * applies it at once. Each kind of look writes its own sort of target and skips one that is not
 * set.
 */
namespace Noren.UI.Tabs;

/// <summary>Switches colours, sprites, poses and whole objects between a tab's two looks.</summary>
public sealed class UIQvTabFullEffect : UIQvTabBaseEffect
{
    [Designer] internal List<ImageEffect> _lstImgs = [];
    [Designer] internal List<ImageSpriteEffect> _lstSpriteImgs = [];
    [Designer] internal List<TextEffect> _lstTxts = [];
    [Designer] internal List<RectTranformEffect> _lstRectTrans = [];
    [Designer] internal List<ActiveEffect> _lstActives = [];

    public override void Enable() => Wear(normal: true);

    public override void Disable() => Wear(normal: false);

    private void Wear(bool normal)
    {
        // The lists are applied in this order, so where two entries touch one object the later
        // list wins. An object in _lstActives, for example, ends as that entry says, whatever
        // IsDisableText did to it just before.
        foreach (var look in (Look[])[.. _lstImgs, .. _lstSpriteImgs, .. _lstTxts, .. _lstRectTrans, .. _lstActives])
            look.IsNormal = normal;
    }

    public abstract class Look
    {
        public bool IsNormal
        {
            get;
            // Applies even when the value has not changed, so playing the same look again writes
            // the target again.
            set => Apply(field = value);
        }

        protected abstract void Apply(bool normal);
    }

    public sealed class ImageEffect : Look
    {
        public Image? Img;
        public Color NormalColor, DisableColor;

        protected override void Apply(bool normal) => Img?.Color = normal ? NormalColor : DisableColor;
    }

    public sealed class ImageSpriteEffect : Look
    {
        public Image? Img;
        public Sprite? NormalSprite, DisableSprite;

        protected override void Apply(bool normal) => Img?.Sprite = normal ? NormalSprite : DisableSprite;
    }

    public sealed class TextEffect : Look
    {
        public Label? Lbl, TxtRich;
        public Color NormalColor, DisableColor;

        /// <summary>The label whose outline changes.</summary>
        public Label? Outline;
        public Color OutNormalColor, OutDisableColor;

        /// <summary>Shows <see cref="TxtRich"/> in the disabled look only.</summary>
        public bool IsDisableText;

        /// <summary>
        /// Lbl takes the colour when it is set, and TxtRich only when Lbl is not. With both set,
        /// NormalColor and DisableColor do not reach TxtRich.
        /// </summary>
        protected override void Apply(bool normal)
        {
            (Lbl ?? TxtRich)?.Color = normal ? NormalColor : DisableColor;
            Outline?.OutlineColor = normal ? OutNormalColor : OutDisableColor;
            if (IsDisableText)
                TxtRich?.SetActive(!normal);
        }
    }

    public sealed class RectTranformEffect : Look
    {
        private const float ResizeSeconds = 0.2f;

        public RectTransform? RectTrans;
        public Vector2 LocalPosNormal, LocalPosDiable;
        public Vector2 ScaleNormal = Vector2.One, ScaleDisable = Vector2.One;
        public float LocalEulerAngelNormal, LocalEulerAngelDisable;
        public Vector2 SizeEnable, SizeDisableble;
        public bool IsResize;

        protected override void Apply(bool normal)
        {
            if (RectTrans is null)
                return;

            RectTrans.AnchoredPosition = normal ? LocalPosNormal : LocalPosDiable;
            RectTrans.LocalScale = normal ? ScaleNormal : ScaleDisable;
            RectTrans.LocalRotation = normal ? LocalEulerAngelNormal : LocalEulerAngelDisable;
            // Position, scale and rotation jump, while the size glides over 0.2 seconds. Without
            // IsResize the two sizes are ignored, so an entry that leaves them at zero does not
            // shrink its target to nothing.
            if (IsResize)
                RectTrans.TweenSize(normal ? SizeEnable : SizeDisableble, ResizeSeconds);
        }
    }

    public sealed class ActiveEffect : Look
    {
        public SceneObject? Obj;
        public bool NormalActive;
        public bool DisableActive = true;

        protected override void Apply(bool normal) => Obj?.SetActive(normal ? NormalActive : DisableActive);
    }
}
