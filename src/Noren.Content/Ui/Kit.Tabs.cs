using Noren.UI.Tabs;

namespace Noren.Content.Ui;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>A row, 68 high, for tabs of equal width.</summary>
        public UIQvTabGroup TabBar() => parent.TabRow().Add<UIQvTabGroup>();

        /// <summary>The same for tabs that can be clicked again while they are selected.</summary>
        public UITabGroup PointerTabBar() => parent.TabRow().Add<UITabGroup>();

        /// <summary>Makes its children's toggles a group, of which one is visible at a time.</summary>
        public Zenfo.Utils.QvToggleGroup Switching() => parent.SceneObject.GetOrAdd<Zenfo.Utils.QvToggleGroup>();

        /// <summary>Makes it one of a group. The first member to wake is the visible one.</summary>
        public Zenfo.Utils.QvToggle OneOf(Zenfo.Utils.QvToggleGroup group) =>
            parent.SceneObject.Add<Zenfo.Utils.QvToggle>(toggle => toggle.group = group);

        private SceneObject TabRow() => parent.Box("Tabs").Sized(560, 68).Row(spacing: 8, stretch: true).SceneObject;
    }

    /// <summary>A cream tab that turns blue while it is the current one. Bind its page to its <see cref="Button"/>.</summary>
    public static UIQvTab Tab(this UIQvTabGroup bar, string caption, Sprite? icon = null, bool isDefault = false)
    {
        var face = TabFace(bar, caption, icon, out var label);
        face.Pressable(0.95f).DisabledTint = Color.White;
        var looks = face.SceneObject.Add<UIQvTabFullEffect>(effect =>
        {
            effect._lstSpriteImgs = [new() { Img = face, NormalSprite = Art.Ui.ButtonCream, DisableSprite = Art.Ui.ButtonBlue }];
            (label.OutlineWidth, label.OutlineColor) = (3, Color.Clear);
            effect._lstTxts =
            [
                new() { Lbl = label, NormalColor = Palette.Brown, DisableColor = Color.White },
                new() { Outline = label, OutNormalColor = Color.Clear, OutDisableColor = Palette.Ink },
            ];
        });
        return face.SceneObject.Add<UIQvTab>(tab => (tab.group, tab.effect, tab.isDefault) = (bar, looks, isDefault));
    }

    public static UITabButton Tab(this UITabGroup bar, string caption, Sprite? icon = null, bool isDefault = false)
    {
        var face = TabFace(bar, caption, icon, out var label).Blocking();
        face.SceneObject.Add<UITabEffect>(effect =>
        {
            (effect.imgSpr, effect.normalSprite, effect.selectedSprite) = (face, Art.Ui.ButtonCream, Art.Ui.ButtonGold);
            (effect.text, effect.normalTextColor, effect.selectedTextColor) = (label, Palette.Brown, Palette.Ink);
        });
        return face.SceneObject.Add<UITabButton>(tab =>
            (tab.group, tab.isDefault, tab.soundSelected) = (bar, isDefault, nameof(AudioName.TapButton)));
    }

    private static Image TabFace(Component bar, string caption, Sprite? icon, out Label label)
    {
        var face = bar.Surface(Art.Ui.ButtonCream).Named($"{caption} tab").Weighted();
        label = face.Text(caption, 25).Named("Caption").Tinted(Palette.Brown).Fill(icon is null ? 14 : 58, 6, 14, 13);
        if (icon is not null)
            face.Icon(icon, 44).Named("Icon").At(Anchor.Left, 36, 4);
        return face;
    }
}
