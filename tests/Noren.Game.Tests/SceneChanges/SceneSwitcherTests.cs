/*
 * Tests the scene switcher and its loading overlay: the phases of a change, going back, an unknown
 * scene, and which backgrounds outlive a hide. The class is itself a TestApp, so a test moves time
 * on with Run. A change stays covered by the overlay until Finish is called, which FinishChange
 * does between two half-second waits.
 */
using Noren.Content.SceneChanges;
using Tavro;
using Tavro.Utils;

namespace Noren.Game.Tests.SceneChanges;

public sealed class SceneSwitcherTests : TestApp
{
    private readonly TavroSceneManager _switcher;

    /// <summary>
    /// Instantiated in the constructor body because the base app must be set up first; a field
    /// initialiser would run before the base constructor.
    /// </summary>
    public SceneSwitcherTests() => _switcher = SceneChangeTemplates.SceneSwitcher.Instantiate<TavroSceneManager>();

    private TavroOverlayLoading Overlay => _switcher.OverlayLoading;

    [Fact]
    public void Overlay_stays_until_the_scene_has_finished_and_back_restores_the_parameter()
    {
        SceneLoader.Register("Shop", () => []);
        SceneLoader.Register("Field", () => []);
        var phases = new List<LoadState>();
        _switcher.OnChangeSceneEvent.AddListener((_, phase) => phases.Add(phase));

        _switcher.ChangeScene("Shop", "breakfast");
        // Two seconds are enough for the scene to become active, but the overlay stays up, short
        // of full, as Finish has not been called.
        Run(2);
        Assert.Equal(("Shop", "9%"), (SceneLoader.ActiveSceneName, Overlay.GetComponentInChildren<Label>()!.Text));

        FinishChange();
        // Every load state but the first must be reported once, in the order in which the enum
        // declares them.
        Assert.Equal(Enum.GetValues<LoadState>()[1..], phases);
        Assert.False(Overlay.SceneObject.ActiveSelf);

        _switcher.ChangeScene("Field");
        FinishChange();
        // The change to Field gave no parameter, so "breakfast" has to come from what was
        // remembered for Shop.
        _switcher.Back();
        FinishChange();
        Assert.Equal(("Shop", "breakfast"), (SceneLoader.ActiveSceneName, _switcher.Param));
    }

    [Fact]
    public void Unknown_scene_is_an_error_and_uncovers_the_screen()
    {
        _switcher.ChangeScene("Moon");
        Run(1);

        Assert.False(Overlay.SceneObject.ActiveSelf);
        ExpectError("Moon");
    }

    [Fact]
    public void Hiding_destroys_only_a_background_that_the_caller_gave()
    {
        var own = Backgrounds();
        var given = SceneObject.CreateRect("Given").Add<TavroOverlayLoadingBackground>();
        // Shows one of the overlay's own backgrounds, then none, then one made outside it, which
        // is the one that must be destroyed.
        foreach (var background in new[] { own[0], null, given })
        {
            Overlay.Show(instant: true, background);
            Overlay.Hide(instant: false);
            // This hide is not instant, so it needs time to end before the next show.
            Run(0.3f);
        }

        Assert.True(given.IsDestroyed);
        Assert.Equal(own, Backgrounds());
        Assert.Same(own[0], Assert.Single(own, background => background.SceneObject.ActiveSelf));
    }

    private List<TavroOverlayLoadingBackground> Backgrounds() =>
        Overlay.GetComponentsInChildren<TavroOverlayLoadingBackground>(includeInactive: true);

    private void FinishChange()
    {
        Run(0.5f);
        _switcher.Finish();
        Run(0.5f);
    }
}
