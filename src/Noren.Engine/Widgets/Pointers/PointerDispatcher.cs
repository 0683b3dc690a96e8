/*
 * Keeps one pointer's state between calls: its last event, the hovered objects, and those chosen
 * at the press for press, click and drag. Press, Release and Scroll all go through Move first,
 * which refreshes the target and hover and drives a drag. LetGo ends whatever a press began.
 */
namespace Noren.Engine.Widgets;

/// <summary>Turns the pointer's moves, presses and releases into events for the objects under it.</summary>
internal sealed class PointerDispatcher
{
    // As a share of the screen's height: a shaky click on a row must not turn into a scroll.
    private const float DragThreshold = 0.008f;

    private readonly List<SceneObject> _hovered = [];
    private PointerEvent _pointer;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;

    public static SceneObject? HitTest(Vector2 point)
    {
        // Layouts are applied even while input is blocked; the null target then makes Hover send
        // exits to what was hovered.
        Layout.Flush();
        return EventSystem.IsBlocked ? null : GraphicRaycaster.Cast(point)?.SceneObject;
    }

    public void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position, Target = HitTest(position) };
        Hover(_pointer.Target);
        if (_draggable is null || _pointer.Delta == Vector2.Zero)
            return;

        // The move that starts a drag goes on to send OnDrag too, right after OnBeginDrag.
        if (!_isDragging && !TryBeginDrag())
            return;

        Send<IDragHandler>(_draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Press(Vector2 position)
    {
        // Ends a press that had no release, so that the Move below cannot drag its old object.
        LetGo();
        Move(position);
        var target = _pointer.Target;
        if (InputField.Focused is { } field && target?.GetComponentInParent<InputField>() != field)
            field.EndEdit();

        _pointer = _pointer with { PressPosition = position, Camera = target?.GetComponentInParent<Canvas>()?.Viewer };
        _clickable = Nearest<IPointerClickHandler>(target);
        _draggable = Nearest<IDragHandler>(target);
        // Without a down handler the clickable object counts as pressed, so it still gets its
        // pointer up.
        _pressed = Nearest<IPointerDownHandler>(target) ?? _clickable;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        // Chosen before LetGo clears _clickable, though the click is sent after the pointer up and
        // the end of the drag.
        var clicked = Nearest<IPointerClickHandler>(_pointer.Target) == _clickable ? _clickable : null;
        LetGo();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    public void Scroll(float notches)
    {
        // Moving to the same place gives a zero delta, so it drags nothing but finds what lies
        // under the pointer now.
        Move(_pointer.Position);
        _pointer = _pointer with { Scroll = notches };
        Send<IScrollHandler>(Nearest<IScrollHandler>(_pointer.Target), static (handler, pointer) => handler.OnScroll(pointer));
        // Otherwise later events would still carry these notches.
        _pointer = _pointer with { Scroll = 0 };
    }

    /// <summary>Ends a press without a click.</summary>
    public void LetGo()
    {
        Unpress();
        if (_isDragging)
            Send<IEndDragHandler>(_draggable, static (handler, pointer) => handler.OnEndDrag(pointer), evenIfHidden: true);
        (_draggable, _isDragging) = (null, false);
    }

    /// <summary>A stick that is hidden while held must not stay pushed.</summary>
    public void LetGoOfHidden()
    {
        if (_pressed is { ActiveInHierarchy: false } || _draggable is { ActiveInHierarchy: false })
            LetGo();
    }

    private bool TryBeginDrag()
    {
        // An object that takes both press and drag starts at the first movement. Any other must be
        // dragged past the threshold, 8 pixels on a screen 1000 high; the pressed object then gets
        // its pointer up and loses its click.
        if (_draggable != _pressed)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold * Screen.Height)
                return false;
            Unpress();
        }

        _isDragging = true;
        Send<IBeginDragHandler>(_draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        return true;
    }

    private void Unpress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfHidden: true);
        _pressed = _clickable = null;
    }

    private void Hover(SceneObject? target)
    {
        // Runs backwards because leaving objects are removed on the way.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (target is not null && target.Transform.IsChildOf(left.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        // Climbs from the target and stops at the first object already hovered, so moving between
        // two children does not enter their parent again.
        for (var entered = target; entered is not null && !_hovered.Contains(entered); entered = entered.Transform.Parent?.SceneObject)
        {
            _hovered.Add(entered);
            Send<IPointerEnterHandler>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    /// <summary>
    /// Checks the target's own components, then climbs parent by parent; null when none handles the
    /// event.
    /// </summary>
    private static SceneObject? Nearest<THandler>(SceneObject? target)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler and Component { IsActiveAndEnabled: true })
                return target;
        }

        return target is null ? null : Nearest<THandler>(target.Transform.Parent?.SceneObject);
    }

    private void Send<THandler>(SceneObject? target, Action<THandler, PointerEvent> call, bool evenIfHidden = false)
    {
        // Decided once: the first handler may hide the object, and the others still get their turn.
        if (target is null || !(target.ActiveInHierarchy || evenIfHidden))
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            // Checked for each component as its turn comes, since an earlier handler may have
            // disabled or destroyed it.
            if (target.Components[i] is THandler handler and Component { Enabled: true, IsDestroyed: false })
                Guard.Run(static sent => sent.call(sent.handler, sent._pointer), (call, handler, _pointer));
        }
    }
}
