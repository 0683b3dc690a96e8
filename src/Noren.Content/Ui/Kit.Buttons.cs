namespace Noren.Content.Ui;

/// <summary>Green buys or agrees, gold claims, blue offers, grey is locked, red closes or refuses, cream is a quiet choice.</summary>
public enum ButtonColor
{
    Green,
    Gold,
    Blue,
    Grey,
    Red,
    Cream,
}

public static partial class Kit
{
    extension(Component parent)
    {
        public Button TextButton(ButtonColor color, string caption = "", float fontSize = 30)
        {
            var face = parent.Surface(FaceOf(color)).Named($"{color} button").Sized(220, 80);
            var isPale = color is ButtonColor.Grey or ButtonColor.Cream;
            var label = isPale ? face.Text(caption, fontSize) : face.OutlinedText(caption, fontSize);
            label.Named("Caption").Fill(14, 6, 14, 13);
            return face.Pressable();
        }

        /// <summary>An icon in a wooden ring, like those down the side of the screen.</summary>
        public Button RoundButton(Sprite icon, float size = 80, bool locked = false)
        {
            var face = parent.Icon(locked ? Art.Ui.RoundButtonLocked : Art.Ui.RoundButton, size).Named($"{icon.Name} button");
            face.Icon(icon, size * 0.62f).Named("Icon").At(0, size * 0.02f);
            return face.Pressable(0.88f);
        }

        public Button CloseButton()
        {
            var face = parent.Icon(Art.Ui.Close).Named("Close");
            face.RaycastMargin = 10;
            return face.Pressable(0.86f).ClosesOnEscape();
        }

        /// <summary>An unseen button over the whole parent.</summary>
        public Button TapArea() => parent.Surface(null).Named("Tap area").Tinted(Color.Clear).Fill().Pressable(1);
    }

    /// <summary>Turns any picture, with all that is on it, into a button.</summary>
    public static Button Pressable(this Graphic face, float pressedScale = 0.93f) => face.Blocking().SceneObject.Add<Button>(button =>
    {
        button.PressedScale = pressedScale;
        button.OnClick.Bind(PlayTap);
        if (pressedScale != 1)
            button.DisabledTint = Color.Hex(0xC4BCBC);
    });

    extension(Button button)
    {
        public Label Caption => button.GetComponentInChildren<Label>(includeInactive: true)!;

        public Button Calls(Action action)
        {
            button.OnClick.Bind(action);
            return button;
        }

        /// <summary>Locks a button whose own look already says that there is nothing to press.</summary>
        public Button Inert()
        {
            (button.Interactable, button.DisabledTint) = (false, Color.White);
            return button;
        }

        /// <summary>Lets Escape press it while it is the foremost of such buttons that a click could reach.</summary>
        public Button ClosesOnEscape()
        {
            button.SceneObject.GetOrAdd<EscapeButton>();
            return button;
        }

        public Button Hides(Component widget) => button.Calls(() => widget.SceneObject.SetActive(false));
    }

    private static void PlayTap()
    {
        if (AudioManager.IsInstanceValid())
            AudioManager.Instance.PlaySFX(nameof(AudioName.TapButton));
    }

    private static Sprite FaceOf(ButtonColor color) => color switch
    {
        ButtonColor.Green => Art.Ui.ButtonGreen,
        ButtonColor.Gold => Art.Ui.ButtonGold,
        ButtonColor.Blue => Art.Ui.ButtonBlue,
        ButtonColor.Grey => Art.Ui.ButtonGrey,
        ButtonColor.Red => Art.Ui.ButtonRed,
        _ => Art.Ui.ButtonCream,
    };
}
