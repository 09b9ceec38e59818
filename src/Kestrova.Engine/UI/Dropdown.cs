using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Microsoft.Xna.Framework;

namespace Kestrova.Engine.UI;

/// <summary>
/// A choice of one of <see cref="Options"/>, shown in <see cref="Label"/>. A click, or Enter or a
/// pad's A while it has the focus, opens its list over the whole canvas, just below it (above it when
/// there is no room below): a modal panel of one button per option, copied from
/// <see cref="ItemTemplate"/> (whose first text shows the option; a child named "Selected", if it has
/// one, shows on the chosen option only), the focus on the chosen one. Picking an option chooses it
/// and closes the list; Esc or B, or a press outside the list, closes it unchanged.
/// </summary>
public sealed class Dropdown : Selectable
{
    /// <summary>Name of the item child shown on the chosen option only.</summary>
    public const string SelectedMarkName = "Selected";

    private readonly List<string> _options = [];
    private readonly List<Button> _items = [];
    private bool _itemsStale = true;
    private int _value;

    public UIText? Label { get; set; }

    /// <summary>
    /// The list, kept inactive: an object with a <see cref="FocusScope"/> and a <see cref="RectLayout"/>
    /// whose width follows the drop-down's; <see cref="ItemTemplate"/> sits (inactive) where the
    /// option buttons go, usually in a <see cref="ScrollView"/>'s content. Opening moves it to the
    /// top of its canvas.
    /// </summary>
    public GameObject? List { get; set; }

    public Button? ItemTemplate { get; set; }

    /// <summary>The list shows this many options at most, and scrolls for the rest.</summary>
    public int MaxShownOptions { get; set; } = 6;

    /// <summary>Height of one option in the list with the gap to the next, in interface units; the list's padding is added.</summary>
    public float OptionHeight { get; set; } = 48f;

    /// <summary>Interface units the list adds round its options (its frame and padding).</summary>
    public float ListPadding { get; set; } = 8f;

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen option's index; setting another raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var kept = Keep(value);
            if (kept == _value) return;
            SetValueWithoutNotify(kept);
            Changed?.Invoke(_value);
        }
    }

    public bool IsOpen => List is { ActiveSelf: true };

    /// <summary>Raised with the chosen index whenever another option is chosen.</summary>
    public event Action<int>? Changed;

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        _options.AddRange(options);
        _itemsStale = true;
        SetValueWithoutNotify(_value);
    }

    /// <summary>Shows a choice without telling anyone: a screen loading what is saved.</summary>
    public void SetValueWithoutNotify(int value)
    {
        _value = Keep(value);
        if (Label is not null) Label.Text = _options.Count > 0 ? _options[_value] : "";
    }

    public void Open()
    {
        if (List is null || ItemTemplate is null || _options.Count == 0 || IsOpen || !IsActiveAndEnabled || !Interactable) return;
        if (_itemsStale) BuildItems();
        for (var i = 0; i < _items.Count; i++)
            _items[i].GameObject.Find(SelectedMarkName)?.SetActive(i == _value);
        PlaceList();
        List.SetActive(true);
        var scope = List.GetComponent<FocusScope>();
        if (scope is null) return;
        scope.DefaultFocus = _items[_value];
        scope.Focus(_items[_value]);
        scope.Back -= Close;
        scope.Back += Close;
    }

    public void Close()
    {
        if (!IsOpen) return;
        List!.SetActive(false);
        Focus();
    }

    protected internal override void OnSubmit() => Open();

    protected override void OnPointerUp(Vector2 screenPoint, bool over)
    {
        if (over) Open();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var input = Runtime.Input;
        if (!input.IsMouseDown(MouseButtons.Left)) UIPointer.Release(Runtime, this);
        if (!IsOpen || !input.WasMousePressed(MouseButtons.Left)) return;
        if (List!.GetComponent<RectLayout>() is not { } box || box.ScreenContains(input.Current.Mouse.Position)) return;
        // The press that closes the list is the list's: it holds the pointer until let go, so nothing under it clicks.
        UIPointer.Capture(Runtime, this);
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsOpen) List!.SetActive(false);
    }

    private void BuildItems()
    {
        foreach (var item in _items) Runtime.Destroy(item.GameObject);
        _items.Clear();
        var template = ItemTemplate!.GameObject;
        for (var i = 0; i < _options.Count; i++)
        {
            var copy = Runtime.Instantiate(template, template.Transform.Parent);
            copy.Name = $"Option {i}";
            copy.SetActive(true);
            var button = copy.GetComponent<Button>()!;
            var index = i;
            button.Clicked += () => Choose(index);
            if (copy.GetComponentInChildren<UIText>(includeInactive: true) is { } text) text.Text = _options[i];
            _items.Add(button);
        }
        _itemsStale = false;
    }

    private void Choose(int index)
    {
        Value = index;
        Close();
    }

    /// <summary>At the top of the canvas, under the drop-down (over it when the canvas has no room below), as wide as it.</summary>
    private void PlaceList()
    {
        var list = List!;
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (canvas is not null && list.Transform.Parent != canvas.Transform) list.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        if (canvas is null || list.GetComponent<RectLayout>() is not { } box) return;
        var scale = canvas.ScaleFactor;
        var own = ScreenRect;
        var height = Math.Min(_options.Count, MaxShownOptions) * OptionHeight + 2f * ListPadding;
        var below = own.Min.Y / scale >= height;
        box.AnchorMin = box.AnchorMax = Vector2.Zero;
        box.Pivot = below ? new Vector2(0f, 1f) : Vector2.Zero;
        box.AnchoredPosition = new Vector2(own.Min.X, below ? own.Min.Y : own.Max.Y) / scale;
        box.SizeDelta = new Vector2(own.Size.X / scale, height);
    }

    private int Keep(int value) => _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
}
