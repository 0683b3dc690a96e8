/*
 * Instantiates the event system, the canvases, the joystick, the main panel and the tutorial
 * panels from designer templates. RegisterReference does all of this in one pass, canvases before
 * the panels placed in them, and stores the results in the public properties. PlaceCanvas gives
 * the joystick, guide and game canvases their camera and layer. Other code reaches the screens
 * through the singleton, for example the offer buttons when they open the reward popup.
 */
namespace Managers;

/// <summary>Builds the canvases and screens of each main scene and hands them to whoever needs them.</summary>
public sealed class UIManager : SingletonMono<UIManager>
{
    [Designer] internal Template _eventSystemTemplate = null!;
    [Designer] internal Template _branchCanvasJoystick = null!;
    [Designer] internal Template _branchCanvasGuide = null!;
    [Designer] internal Template _branchCanvasGame = null!;
    [Designer] internal Template _branchCanvasTutorial = null!;
    [Designer] internal Template _joystick = null!;
    [Designer] internal Template _ui_Panel_Main = null!;
    [Designer] internal Template uiPanelTutorialInitial = null!;
    [Designer] internal Template _uiPanelTutorialPopUp = null!;
    [Designer] internal Template _uiPanelTutorialJoystick = null!;
    [Designer] internal Canvas? _rootCanvas;
    [Designer] internal GameSpeedControlModule? _gameSpeedControlModule;

    /// <summary>None in the game, whose branch canvases each stand alone.</summary>
    public Canvas? RootCanvas => _rootCanvas;

    /// <summary>
    /// This and the other built properties are null until RegisterReference has run, although their
    /// types do not say so.
    /// </summary>
    public Canvas BranchCanvasJoystick { get; private set; } = null!;

    public Canvas BranchCanvasGuide { get; private set; } = null!;

    public Canvas BranchCanvasGame { get; private set; } = null!;

    public Canvas BranchCanvasTutorial { get; private set; } = null!;

    public Joystick Joystick { get; private set; } = null!;

    public UI_Panel_Main UI_Panel_Main { get; private set; } = null!;

    public UI_Panel_Tutorial_Initial UIPanelTutorialInitial { get; private set; } = null!;

    public UI_Panel_Tutorial_PopUp UI_Panel_Tutorial_PopUp { get; private set; } = null!;

    public UI_Panel_Tutorial_Joystick UI_Panel_Tutorial_Joystick { get; private set; } = null!;

    /// <summary>
    /// Call it once for a scene, before anything reads the properties: another call would build a
    /// second set and point the properties at that one.
    /// </summary>
    public void RegisterReference()
    {
        _eventSystemTemplate.Instantiate();
        BranchCanvasJoystick = PlaceCanvas(_branchCanvasJoystick, sortingOrder: 50);
        // Over the master's advice, which would otherwise hide the very pad it sends the player to.
        BranchCanvasGuide = PlaceCanvas(_branchCanvasGuide, sortingOrder: 130);
        // A higher order draws over a lower one, so the HUD at 150 covers the guide at 130 and the
        // joystick at 50.
        BranchCanvasGame = PlaceCanvas(_branchCanvasGame, sortingOrder: 150);
        Joystick = _joystick.Instantiate<Joystick>(BranchCanvasJoystick.Transform);
        // Only instantiated here; the panel's own RegisterReference is a separate call.
        UI_Panel_Main = _ui_Panel_Main.Instantiate<UI_Panel_Main>(BranchCanvasGame.Transform);

        // Made without PlaceCanvas, so its camera, layer and order stay as the template has them.
        BranchCanvasTutorial = _branchCanvasTutorial.Instantiate<Canvas>();
        var tutorial = BranchCanvasTutorial.Transform;
        UIPanelTutorialInitial = uiPanelTutorialInitial.Instantiate<UI_Panel_Tutorial_Initial>(tutorial);
        UI_Panel_Tutorial_PopUp = _uiPanelTutorialPopUp.Instantiate<UI_Panel_Tutorial_PopUp>(tutorial);
        UI_Panel_Tutorial_Joystick = _uiPanelTutorialJoystick.Instantiate<UI_Panel_Tutorial_Joystick>(tutorial);
    }

    private static Canvas PlaceCanvas(Template template, int sortingOrder)
    {
        var canvas = template.Instantiate<Canvas>();
        // The main camera is looked up once, at this moment, so it must exist before the canvases
        // are built.
        canvas.WorldCamera = Camera.Main;
        canvas.SortingLayer = SortingLayer.UI;
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }
}
