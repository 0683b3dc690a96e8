/*
 * Drives pointer and keyboard input through the engine and checks which widgets react. Tests build
 * buttons with NewButton on the Root canvas or on a canvas of their own, press, drag or click at
 * screen positions, then compare _clicks with the expected count. Stick records how far a held
 * pointer has moved, which shows whether a release reaches a widget that is hidden or loses focus
 * mid-drag. xUnit makes a new instance for each case, so the counter starts at zero.
 */
namespace Noren.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetTest
{
    private int _clicks;

    [Fact]
    public void A_click_shorter_than_a_frame_bubbles_to_the_button_while_time_stands_still()
    {
        // The small tile covers the button's middle and takes the press but has no click handler,
        // so the click has to travel up to its parent.
        Tile(NewButton(Root).SceneObject, 20, 20);
        Time.Scale = 0;

        // Press and release both come before the one Step, so no frame begins with the pointer
        // held.
        Input.PressPointer(Screen.Size / 2);
        Input.ReleasePointer(Screen.Size / 2);
        Step();

        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("locked", 0)]
    [InlineData("group locked", 0)]
    [InlineData("group lets presses through", 0)]
    [InlineData("canvas off", 0)]
    [InlineData("raycaster off", 0)]
    [InlineData("events off", 0)]
    [InlineData("clipped away", 0)]
    [InlineData("under a sibling", 0)]
    [InlineData("under a higher canvas", 0)]
    [InlineData("over a lower canvas", 1)]
    [InlineData("sorted out of its clipping", 1)]
    public void Only_a_button_within_reach_is_clicked(string situation, int clicks)
    {
        var holder = Root.Child("Holder", x: 300);
        // The offsets cancel (300 - 300), which puts the button at the screen's centre while the
        // holder, with any mask on it, stays 300 units to the side.
        var button = NewButton(holder, x: -300);
        switch (situation)
        {
            case "locked": button.Interactable = false; break;
            case "group locked": holder.Add<CanvasGroup>().Interactable = false; break;
            case "group lets presses through": holder.Add<CanvasGroup>().BlocksRaycasts = false; break;
            case "canvas off": holder.Add<Canvas>().Enabled = false; break;
            case "raycaster off": holder.Add<GraphicRaycaster>().Enabled = false; break;
            case "events off": holder.Add<EventSystem>().Enabled = false; break;
            case "clipped away": holder.Add<ClipMask>(); break;
            case "under a sibling": Tile(Root); break;
            case "under a higher canvas": Tile(NewCanvas(1).SceneObject); break;
            case "over a lower canvas": Tile(NewCanvas(-1).SceneObject); break;
            case "sorted out of its clipping":
                holder.Add<ClipMask>();
                // A canvas with its own sorting escapes the holder's mask, so this press arrives
                // although the plain mask case gets none.
                button.SceneObject.Add<Canvas>().OverrideSorting = true;
                break;
        }

        this.Click(Screen.Size / 2);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void Letting_go_outside_a_button_does_not_click_it()
    {
        // 200 is twice the tile's width, so the release lands outside wherever on the tile the
        // drag began.
        this.Drag(NewButton(Root), new Vector2(200, 0));

        Assert.Equal(0, _clicks);
    }

    [Theory]
    [InlineData(CanvasRenderMode.Overlay, 225, 360)]
    [InlineData(CanvasRenderMode.Camera, 225, 360)]
    [InlineData(CanvasRenderMode.World, 1282.5f, 252)]
    public void A_button_is_hit_where_it_is_drawn_in_a_resized_window(CanvasRenderMode mode, float x, float y)
    {
        var camera = new SceneObject("Camera").Add<Camera>(lens => lens.OrthographicSize = 10);
        var button = NewButton(NewCanvas(1, mode, camera).SceneObject, x: 40);
        Screen.Resize(405, 720);
        // In World mode 720 pixels cover 2 * 10 units, or 36 pixels a unit: x = 202.5 + (40 - 10)
        // * 36 = 1282.5 and y = 360 - 3 * 36 = 252. The other modes ignore the camera's move and
        // show 40 units as 22.5 pixels, so x = 225.
        camera.Transform.Position = new Vector2(10, 3);
        Step();

        var drawn = Bounds(Draw()).Center;
        this.Click(drawn);

        Assert.True(Vector2.Distance(new Vector2(x, y), drawn) < 0.01f, $"Drawn at {drawn}");
        Assert.True(Vector2.Distance(RectUtility.ToScreen(button.RectTransform), drawn) < 0.01f);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_stick_is_released_when_it_is_hidden_or_the_window_loses_focus(bool hidden)
    {
        var stick = Tile(Root).Add<Stick>();
        this.Drag(stick, new Vector2(300, 0), release: false);
        Assert.Equal(new Vector2(300, 0), stick.Push);

        if (hidden)
            stick.SceneObject.SetActive(false);
        else
            Input.LoseFocus();
        Step();

        Assert.Equal(Vector2.Zero, stick.Push);
    }

    [Fact]
    public void Keys_push_until_focus_is_lost()
    {
        Input.PressKey(Key.W);
        Input.PressKey(Key.Right);
        Step();
        Assert.Equal(Vector2.One.Normalized(), Input.Direction);

        Input.LoseFocus();
        Step();
        Assert.Equal(Vector2.Zero, Input.Direction);
    }

    private Button NewButton(SceneObject parent, float x = 0) =>
        Tile(parent, x: x).Add<Button>(button => button.OnClick.Bind(() => _clicks++));

    private sealed class Stick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public Vector2 Push { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

        public void OnDrag(PointerEvent pointer) => Push = pointer.Position - pointer.PressPosition;

        public void OnPointerUp(PointerEvent pointer) => Push = Vector2.Zero;
    }
}
