using Noren.UI.Animations;
using Noren.UI.Views;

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
            (move.Enabled, move.Direction, move.Duration, move.Ease) = (true, side, 0.35f, behavior.IsShow ? Ease.OutCubic : Ease.InQuad);
            return behavior;
        }

        private bool IsShow => behavior.Animation.AnimationType == AnimationType.Show;
    }

    /// <summary>A view, hidden at first, that slides in from the right and out to the left.</summary>
    public static T View<T>(this Component parent, string viewName) where T : UIView, new()
    {
        var root = parent.Box(viewName).Fill().Switchable().SceneObject;
        root.Require<Canvas>().Enabled = root.Require<GraphicRaycaster>().Enabled = false;
        root.Add<UIViewController>(controller =>
        {
            controller.ViewName = viewName;
            controller.ShowBehavior.Sliding(Direction.Right);
            controller.HideBehavior.Sliding(Direction.Left);
        });
        return root.Add<T>();
    }

    /// <summary>Lets a widget, hidden at first, pop and fade in and out on request.</summary>
    public static UIAnimationComponent Animated(this RectTransform widget)
    {
        widget.Switchable().SceneObject.Require<Canvas>().Enabled = false;
        return widget.SceneObject.Add<UIAnimationComponent>(animated =>
        {
            animated.ShowBehavior.Popping().Fading();
            animated.HideBehavior.Popping().Fading();
        });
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
