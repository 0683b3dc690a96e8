/*
 * Draws the warehouse view model as two parallel lists, pick buttons and stock displays, in which
 * index i stands for the view model's i-th material. Binding checks that both lists are long
 * enough and draws everything; later notifications redraw only the part they name. The display and
 * button panels are switched separately through the two toggle methods.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Noren.Game.Displays;

/// <summary>The warehouse's stock counters and, while the player is near, a pick button for each material.</summary>
public sealed class WareHouseView : BaseView<WareHouseViewModel>
{
    [Designer] internal Transform? buttonContainer;
    [Designer] internal SceneObject? displayPanel;
    [Designer] internal SceneObject? fullInventoryText;
    [Designer] internal List<Button> buttons = [];
    [Designer] internal List<WareHouseItemDisplayView> itemDisplays = [];

    public void ToggleDisplayPanel(bool isVisible) => displayPanel?.SetActive(isVisible);

    public void ToggleButtonPanel(bool isVisible) => buttonContainer?.SceneObject.SetActive(isVisible);

    protected override void BindUIElements()
    {
        // Both lists need a place for each material, so the shorter one sets the limit: 2 buttons
        // and 3 displays cannot show 3 materials, and binding stops here before anything is drawn.
        if (viewModel.Buttons.Count > Math.Min(buttons.Count, itemDisplays.Count))
            throw new InvalidOperationException($"The warehouse shows {buttons.Count} materials, but the stage has {viewModel.Buttons.Count}.");

        UpdateButtonUI();
        UpdateItemDisplays();
        UpdateFullInventoryDisplay();
        ToggleDisplayPanel(true);
    }

    protected override void OnViewModelPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        switch (e.PropertyName)
        {
            // One notification covers both lists, since the buttons and the displays read their
            // counts from the same ButtonData.
            case nameof(WareHouseViewModel.Buttons):
                UpdateButtonUI();
                UpdateItemDisplays();
                break;
            case nameof(WareHouseViewModel.IsInventoryFull):
                UpdateFullInventoryDisplay();
                break;
        }
    }

    private void UpdateButtonUI()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            // Past the end of the view model's list ElementAtOrDefault gives null, which sends the
            // surplus buttons to the branch that hides them.
            if (viewModel.Buttons.ElementAtOrDefault(i) is { } data)
            {
                buttons[i].SceneObject.Require<WareHouseButtonView>()
                    .InitializeButton(data.Sprite, data.ItemCount, data.IsInteractable, data.MaterialType, data.OnClickButton);
            }
            else
            {
                buttons[i].SceneObject.SetActive(false);
            }
        }
    }

    private void UpdateItemDisplays()
    {
        for (var i = 0; i < itemDisplays.Count; i++)
        {
            var isUsed = i < viewModel.Buttons.Count;
            // The guard keeps the index within the view model's list; surplus displays are only
            // hidden and keep their old content.
            if (isUsed)
                itemDisplays[i].UpdateDisplay(viewModel.Buttons[i].Sprite, viewModel.Buttons[i].ItemCount);
            itemDisplays[i].SetVisibility(isUsed);
        }
    }

    private void UpdateFullInventoryDisplay() => fullInventoryText?.SetActive(viewModel.IsInventoryFull);
}
