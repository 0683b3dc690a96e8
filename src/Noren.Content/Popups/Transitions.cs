using Noren.UI.Animations;

namespace Noren.Content.Popups;

/// <summary>The game's ways of coming and going, as settings for popups, views and animated components.</summary>
public static class Transitions
{
    extension(UIAnimationBehavior behavior)
    {
        /// <summary>Springs up to full size for a show, and shrinks away for a hide.</summary>
        public UIAnimationBehavior Popping()
        {
            var scale = behavior.Animation.Scale;
            (scale.Enabled, scale.OverShot) = (true, Easing.DefaultOvershoot);
            (scale.From, scale.To) = (new Vector2(0.7f), new Vector2(0.85f));
            (scale.Duration, scale.Ease) = behavior.IsShow ? (0.26f, Ease.OutBack) : (0.13f, Ease.InQuad);
            return behavior;
        }

        public UIAnimationBehavior Fading()
        {
            var fade = behavior.Animation.Fade;
            (fade.Enabled, fade.Duration) = (true, 0.13f);
            return behavior;
        }

        /// <summary>Comes from, or leaves by, a side of the screen. The element needs a canvas of its own.</summary>
        public UIAnimationBehavior Sliding(Direction side)
        {
            var move = behavior.Animation.Move;
            (move.Enabled, move.Direction, move.Duration, move.Ease) = (true, side, 0.35f, Ease.OutCubic);
            return behavior;
        }

        private bool IsShow => behavior.Animation.AnimationType == AnimationType.Show;
    }

    /// <summary>Gives a rectangle what it needs to be faded and switched off as a whole.</summary>
    public static RectTransform Switchable(this RectTransform rect)
    {
        rect.SceneObject.Add<Canvas>();
        rect.SceneObject.Add<GraphicRaycaster>();
        rect.SceneObject.Add<CanvasGroup>();
        return rect;
    }
}
