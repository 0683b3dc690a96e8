/*
 * Builds one toast from a mixed array of texts and sprites, lets it rise and fades it out at the
 * end of the rise. Show takes each piece from a pool, or clones a pattern when no idle piece is
 * left, and gives each piece its own fade. A single move on the transform carries the whole toast,
 * and its completion hands the toast back to the manager. Withdraw relies on this: it completes
 * the tweens on the transform.
 */
namespace Noren.UI.Alerts;

/// <summary>One toast: a row of texts and icons.</summary>
public sealed class UIAlertItem : Component
{
    public const float MOVE_HEIGHT = 150;

    private const float FadeSeconds = 1;

    [Designer] public UIAlertManager? Manager;
    [Designer] public Label AlertMessage = null!;
    [Designer] public Image AlertIcon = null!;
    [Designer] public Transform Container = null!;
    [Designer] public Color AlertNormalColor = Color.White;
    [Designer] public Color AlertErrorColor = Color.White;
    [Designer] internal Graphic? _backing;

    private readonly List<Label> _msgPool = [];
    private readonly List<Image> _imgPool = [];

    public void Show(float alertTimeShow, float startPositionY, AlertType type, object?[] data)
    {
        // Take regards an inactive piece as free, so all pieces of the earlier toast must be
        // switched off before the first one is taken.
        _msgPool.ForEach(static label => label.SetActive(false));
        _imgPool.ForEach(static image => image.SetActive(false));
        for (var i = 0; i < data.Length; i++)
        {
            if (Piece(data[i], type) is not { } piece)
            {
                // Null, an empty string or an object of another type costs only its own place, and
                // the rest of the toast still appears.
                Log.Error("[Show Alert] Wrong data");
                continue;
            }

            // A reused piece still has its place from an earlier toast, so the order of the data
            // is set anew.
            piece.Transform.SiblingIndex = i;
            FadeLate(piece, alertTimeShow);
        }

        if (_backing is not null)
            FadeLate(_backing, alertTimeShow);
        var (start, rise) = ToastPath.Find(this, startPositionY);
        Transform.LocalPosition = new Vector2(0, start);
        Transform.TweenLocalMove(new Vector2(0, start + rise), alertTimeShow).Eased(Ease.Linear)
            .OnComplete(() => Manager?.EnqueueAlertItem(this));
    }

    /// <summary>Takes the toast down at once.</summary>
    public void Withdraw() => Tween.KillAll(Transform, complete: true);

    protected override void OnCreated()
    {
        AlertMessage.SetActive(false);
        AlertIcon.SetActive(false);
    }

    private static void FadeLate(Graphic piece, float alertTimeShow)
    {
        // A fade left from earlier use would go on changing the alpha that is set next.
        Tween.KillAll(piece);
        piece.Alpha = 1;
        // With 2 seconds to show, the fade waits 1 second and runs for 1, so it ends together with
        // the rise.
        piece.TweenFade(0, FadeSeconds).Delayed(alertTimeShow - FadeSeconds).Eased(Ease.OutExpo);
    }

    private Graphic? Piece(object? content, AlertType type)
    {
        switch (content)
        {
            case string { Length: > 0 } text:
                var label = Take(_msgPool, AlertMessage);
                (label.Text, label.Color) = (text, type == AlertType.Error ? AlertErrorColor : AlertNormalColor);
                return label;
            case Sprite sprite:
                var image = Take(_imgPool, AlertIcon);
                image.Sprite = sprite;
                return image;
            default:
                return null;
        }
    }

    private T Take<T>(List<T> pool, T pattern) where T : Component
    {
        var piece = pool.Find(static idle => !idle.SceneObject.ActiveSelf);
        if (piece is null)
            pool.Add(piece = pattern.SceneObject.Clone(Container).Require<T>());
        piece.SetActive(true);
        return piece;
    }
}
