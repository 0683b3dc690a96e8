/*
 * Checks that bound views and sliders show their data at once and afterwards pass on just real
 * changes. Purse raises change events through SetField, and PurseView logs each redraw in Drawn,
 * so the order of the log is what the test compares.
 */
using Modules.DesignPatterns.MVVMs;
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Framework.Tests.Binding;

public sealed class BindingTests : TestApp
{
    [Fact]
    public void View_draws_everything_when_bound_and_then_only_real_changes()
    {
        var purse = new Purse();
        var view = new SceneObject("View").Add<PurseView>();
        view.BindViewModel(purse);
        // Gold is 0 already, so this adds nothing to the log; the step to 5 adds the last Gold.
        purse.Gold = 0;
        purse.Gold = 5;

        Assert.Equal(["widgets", "Gold", "Gems", "Gold"], view.Drawn);
    }

    [Fact]
    public void Bound_slider_shows_the_value_without_echoing_it_and_passes_moves_on()
    {
        var slider = SceneObject.CreateRect("Slider").Add<Slider>();
        var heard = new List<float>();
        UIDataBinder.BindSlider(slider, () => 0.25f, heard.Add);
        Assert.Equal(0.25f, slider.Value);

        slider.Value = 0.5f;
        // An echo of the initial 0.25 would stand in front of 0.5 here.
        Assert.Equal([0.5f], heard);
    }

    private sealed class Purse : BaseViewModel
    {
        public int Gold { get; set => SetField(ref field, value); }

        public int Gems => 0;
    }

    private sealed class PurseView : BaseView<Purse>
    {
        public List<string> Drawn { get; } = [];

        protected override void BindUIElements() => Drawn.Add("widgets");

        protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e) => Drawn.Add(e.PropertyName!);
    }
}
