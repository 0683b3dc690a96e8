using Noren.UI.Animations;
using Noren.UI.Popups;
using Tavro.API;
using Zenfo.UI;

namespace Noren.Testing;

/// <summary>Finds things as a player does, by what is written or drawn on them.</summary>
public static class ReadingTheScreen
{
    extension(TestApp app)
    {
        public bool Shows(string text) => LabelsWith(text).Any();

        /// <summary>Clicks the button within reach that carries the text, or that is on a tile with it, once there is one.</summary>
        public void Press(string text) => app.PressWhenReachable(text, () => LabelsWith(text));

        /// <summary>The same for a picture.</summary>
        public void Press(Sprite picture) =>
            app.PressWhenReachable(picture.Name, () => SceneObject.FindAll<Image>().Where(image => image.Sprite == picture));

        /// <summary>Runs until every request is answered, no overlay is up and no popup is on its way in or out.</summary>
        public void Settle()
        {
            app.Step(2);
            app.WaitUntil(IsAtRest);
            app.Run(0.4f);
            app.WaitUntil(IsAtRest);
        }

        private void PressWhenReachable(string what, Func<IEnumerable<Component>> marks)
        {
            Button? Find() => IsAtRest() ? marks().Select(ButtonOf).FirstOrDefault(button => button?.CanBeClicked() == true) : null;

            try
            {
                app.WaitUntil(() => Find() is not null);
            }
            catch (TimeoutException timeout)
            {
                throw new TimeoutException($"There is no '{what}' to press.", timeout);
            }

            app.Click(Find()!);
            app.Settle();
        }
    }

    private static bool IsAtRest() => APIManager.Unanswered == 0 && !UIManager.IsLoadingShowing
        && !SceneObject.FindAll<UIPopup>().Exists(popup => popup.VisibilityState is VisibilityState.Showing or VisibilityState.Hiding);

    private static IEnumerable<Label> LabelsWith(string text) => SceneObject.FindAll<Label>().Where(label => label.Text.Contains(text));

    private static Button? ButtonOf(Component mark) =>
        mark.GetComponentInParent<Button>() ?? mark.GetComponentInParent<Tavro.UI.UIItem>()?.GetComponentInChildren<Button>();
}
