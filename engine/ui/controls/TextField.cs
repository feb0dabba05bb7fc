namespace Solvane.Engine.UI;

/// <summary>A box in which the player edits one line of text, or several. What is typed is never read as markup.</summary>
public partial class TextField : Box
{
    readonly TextBuffer buffer;
    readonly Subject<string> changed = new();
    readonly Subject<string> editEnded = new();
    string composition = "";

    public TextField(int lines = 1) : base(Color.White)
    {
        Lines = lines;
        buffer = new TextBuffer { AllowsNewlines = lines > 1 };
        PointerDown.Subscribe(this, press => PointAt(press.Position, selecting: false));
        Dragged.Subscribe(this, drag => PointAt(drag.Position, selecting: true));
        WheelTurned.Subscribe(this, wheel => ScrollTo(scroll with { Y = scroll.Y - wheel.Notches * LineHeight }));
    }

    /// <summary>How many lines show at once. With more than one, Enter starts a new line.</summary>
    public int Lines { get; }

    public string Text
    {
        get => buffer.Text;
        set
        {
            if (value != Text)
                Edit(() => Replace(value ?? ""));
        }
    }

    public string Placeholder { get; set => Change(ref field, value); } = "";

    /// <summary>The greatest length of the string; zero for any.</summary>
    public int Limit
    {
        get => buffer.Limit;
        set => buffer.Limit = value;
    }

    /// <summary>The text can still be selected and copied.</summary>
    public bool IsReadOnly { get; set; }

    public bool IsEditing => IsAttached && World.Input.Editing == this;

    public bool IsComposing => composition.Length > 0;

    /// <summary>The new text after every change, by the player or by code.</summary>
    public Observable<string> Changed => changed;

    /// <summary>The text, when Enter or anything else takes the keyboard away.</summary>
    public Observable<string> EditEnded => editEnded;

    public void BeginEdit()
    {
        if (IsEditing)
            return;
        World.Input.Editing?.EndEdit();
        World.Input.Editing = this;
        CaretMoved();
    }

    /// <summary>Unfinished input is kept, as the player saw it in the field.</summary>
    public void EndEdit()
    {
        if (!IsEditing)
            return;
        if (IsComposing)
            Type(composition);
        buffer.MoveTo(buffer.Caret);
        GiveUpKeyboard();
        editEnded.OnNext(Text);
    }

    internal void Type(string text)
    {
        composition = "";
        if (!IsReadOnly)
            Edit(() => buffer.Insert(text));
    }

    internal void Compose(string text)
    {
        if (IsReadOnly)
            return;
        composition = text;
        Edit(() => buffer.Insert(""), when: IsComposing);
    }

    internal void Press(Key key, bool shift, bool control)
    {
        switch (key)
        {
            case Key.Enter when Lines > 1 && !control:
                Type("\n");
                break;
            case Key.Enter or Key.Tab:
                EndEdit();
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => buffer.DeleteTowards(key == Key.Delete ? buffer.Next : buffer.Previous), when: !IsReadOnly);
                break;
            case Key.A when control:
                Edit(buffer.SelectAll);
                break;
            case Key.C or Key.X when control && buffer.HasSelection:
                World.Input.Clipboard = buffer.Selection;
                Edit(() => buffer.Insert(""), when: key == Key.X && !IsReadOnly);
                break;
            case Key.V when control:
                Type(World.Input.Clipboard);
                break;
            default:
                if (CaretAfter(key, shift) is { } index)
                    Edit(() => buffer.MoveTo(index, shift));
                break;
        }
    }

    protected internal override void LateUpdate()
    {
        if (IsEditing && !IsReadOnly)
            PlaceInputMethod();
    }

    protected override void OnDestroy()
    {
        if (IsEditing)
            GiveUpKeyboard();
    }

    // An upward drag belongs to the page around the field, unless the text itself can scroll.
    protected override bool TakesDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) || TakesWheel;

    int? CaretAfter(Key key, bool selecting)
    {
        LayOutNow();
        var middle = caret + new Vector2(0, LineHeight / 2);
        return key switch
        {
            Key.Left => buffer.HasSelection && !selecting ? buffer.SelectionStart : buffer.Previous,
            Key.Right => buffer.HasSelection && !selecting ? buffer.SelectionEnd : buffer.Next,
            Key.Up => layout?.IndexAt(middle with { Y = middle.Y - LineHeight }),
            Key.Down => layout?.IndexAt(middle with { Y = middle.Y + LineHeight }),
            Key.Home => layout?.IndexAt(middle with { X = float.NegativeInfinity }),
            Key.End => layout?.IndexAt(middle with { X = float.PositiveInfinity }),
            _ => null,
        };
    }

    void PointAt(Vector2 screenPoint, bool selecting)
    {
        BeginEdit();
        if (!IsComposing && FromScreen(screenPoint) is { } point && layout != null)
            Edit(() => buffer.MoveTo(layout.IndexAt(point - TextCorner), selecting));
    }

    void Replace(string text)
    {
        composition = "";
        buffer.SelectAll();
        buffer.Insert(text);
    }

    void Edit(Action edit, bool when = true)
    {
        var before = Text;
        if (when)
            edit();
        CaretMoved();
        if (Text != before)
            changed.OnNext(Text);
    }

    void GiveUpKeyboard()
    {
        World.Input.Editing = null;
        World.Input.TextHost.StopTextInput();
        inputArea = null;
        InvalidateLayout();
    }
}
