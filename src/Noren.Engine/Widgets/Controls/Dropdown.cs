namespace Noren.Engine.Widgets;

/// <summary>Shows one of several options, and the list of them all when clicked.</summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    [Designer] private int _value;

    [field: Designer]
    public List<string> Options { get; } = [];

    [field: Designer]
    public Label Caption { get; set; } = null!;

    /// <summary>The open list, hidden at first.</summary>
    [field: Designer]
    public SceneObject List { get; set; } = null!;

    /// <summary>Where in the list the rows go.</summary>
    [field: Designer]
    public Transform Rows { get; set; } = null!;

    /// <summary>A button with a label in it.</summary>
    [field: Designer]
    public Template Row { get; set; } = null!;

    [field: Designer]
    public DesignerEvent<int> OnValueChanged { get; } = new();

    /// <summary>The chosen option's index, or -1 while there are no options.</summary>
    public int Value
    {
        get => Math.Min(_value, Options.Count - 1);
        set
        {
            var before = Value;
            _value = Math.Max(0, value);
            RefreshShownValue();
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    /// <summary>Call after changing the options.</summary>
    public void RefreshShownValue() => Caption.Text = Value < 0 ? "" : Options[Value];

    public void Open()
    {
        while (Rows.ChildCount > 0)
            Rows.GetChild(0).SceneObject.DestroyNow();

        foreach (var (index, option) in Options.Index())
        {
            var row = Row.Instantiate<Button>(Rows);
            row.GetComponentInChildren<Label>()!.Text = option;
            row.OnClick.AddListener(Close);
            row.OnClick.AddListener(() => Value = index);
        }

        List.SetActive(true);
    }

    public void Close() => List.SetActive(false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract)
            Open();
    }

    protected override void OnEnabled()
    {
        Close();
        RefreshShownValue();
    }
}
