/*
 * Edits a string at a caret and shows it through a Label. Typing, keys, clicks and the Text setter
 * end in Replace, which stores text and caret together, refreshes the label and raises Changed if
 * the text differs. Compose only changes the pending composition, which ShowText splices in at the
 * caret without adding it to the text. While the field is focused, OnUpdate blinks the caret and
 * slides an unwrapped label.
 */
using System.Globalization;

namespace Tessaroth.Engine;

/// <summary>A line that the player types into, with a caret, a length limit, paste and input-method composition.</summary>
public class TextField : Panel
{
    const float CaretWidth = 5;
    const float BlinkSeconds = 1;

    readonly Node viewport;
    readonly Panel caretBar = new(new Box(Color.White));
    string text = "";
    string composition = "";
    /// <summary>
    /// A UTF-16 index into text, from 0 to its length; ShowText inserts the composition there, so
    /// it must never lie outside.
    /// </summary>
    int caret;
    double caretMovedAt;

    /// <param name="label">Shows the text, and decides how it looks. If it wraps, so does the field.</param>
    /// <param name="placeholder">Shown instead while there is no text.</param>
    public TextField(Label label, Label? placeholder = null)
    {
        Label = label;
        Placeholder = placeholder;
        BlocksPointer = true;
        viewport = Add(new Node().Fill().Clipped().AtLeast(height: label.FontSize * Label.LineHeightInEms));
        foreach (var line in new[] { label, placeholder }.OfType<Label>())
        {
            line.TextAlign = Align.Start;
            line.VerticalAlign = label.Wraps ? Align.Start : Align.Center;
            // An unwrapped label is pinned at the left, leaving its X free for OnUpdate to scroll.
            viewport.Add(line == label && !label.Wraps ? line.Pin(Anchor.Left) : line.Backdrop());
        }

        label.Add(caretBar.Sized(CaretWidth, label.FontSize * 1.1f).At(0, 0).Hidden());
    }

    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; }

    public Label? Placeholder { get; }

    /// <summary>The most UTF-16 characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters may be typed.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => Stage.Current.Input.Focused == this;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        // Text set here skips Accepts and CharacterLimit, which only Insert applies, and the caret
        // goes to its end.
        set => Replace(value, value.Length);
    }

    public void Focus() => Stage.Current.Input.Focus(this);

    internal void OnFocusLost()
    {
        Compose("");
        caretBar.Active = false;
        if (!IsDestroyed)
            EditEnded?.Invoke(text);
    }

    internal void Compose(string pending)
    {
        composition = pending;
        ShowText();
    }

    internal void Insert(string typed)
    {
        composition = "";
        var accepted = string.Concat(typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        // Text set from code may already exceed the limit, so the room is held at 0 or more.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : int.MaxValue;
        // Never cuts a surrogate pair in half: with room for 1 and a two-unit emoji typed, nothing
        // is inserted.
        if (accepted.Length > room)
            accepted = accepted[..(room > 0 && char.IsHighSurrogate(accepted[room - 1]) ? room - 1 : room)];
        Replace(text.Insert(caret, accepted), caret + accepted.Length);
    }

    internal void Press(Key key)
    {
        // Moves and deletions go by whole text elements: for a letter and its combining accent
        // with the caret at 2, previous is 0 and Backspace removes both. At either end previous or
        // next equals the caret, so nothing is removed.
        var boundaries = StringInfo.ParseCombiningCharacters(text);
        var previous = boundaries.LastOrDefault(index => index < caret);
        var next = boundaries.FirstOrDefault(index => index > caret, text.Length);
        switch (key)
        {
            case Key.Backspace: Replace(text.Remove(previous, caret - previous), previous); break;
            case Key.Delete: Replace(text.Remove(caret, next - caret), caret); break;
            case Key.Left: Replace(text, previous); break;
            case Key.Right: Replace(text, next); break;
            case Key.Home: Replace(text, 0); break;
            case Key.End: Replace(text, text.Length); break;
            case Key.Paste: Insert(Device.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(text); break;
        }
    }

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        var tapped = Label.ToLocal(pointer.Position);
        // The end of the text is a place too, and it gives MinBy something to choose when the text
        // is empty.
        int[] places = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        // Height counts tenfold, so the tapped row wins over a nearer column: 30 units sideways
        // score 900, 10 units up or down 10000.
        Replace(text, places.MinBy(index => ((CaretPlace(index) - tapped) * new Vector2(1, 10)).LengthSquared()));
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        // Counted from the last Replace, so the caret shows for the first half second after each
        // edit or move.
        caretBar.Active = (Time.Real - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        caretBar.Color = Label.Color;
        caretBar.Position = CaretPlace(caret + composition.Length);
        // The caret's X is measured from the label's centre, so half the width is added to count
        // from its left edge. With a viewport 300 wide and the caret at 350, X becomes -60; at 100
        // it stays 0.
        if (!Label.Wraps)
            Label.X = Math.Min(0, viewport.Width - CaretWidth * 2 - (caretBar.X + Label.Width / 2));
    }

    /// <summary>Where the caret stands before a character, in the label's coordinates.</summary>
    Vector2 CaretPlace(int index)
    {
        var size = Label.FittedFontSize;
        var shaped = Label.Shaped;
        // The last line that starts at or before the index, so an index at a line's start belongs
        // to that line; empty text gives row 0.
        var row = Math.Max(0, shaped.Lines.FindLastIndex(line => line.Start < shaped.Glyphs.Count && shaped.Glyphs[line.Start].Index <= index));
        var lineStart = shaped.Glyphs.Count > 0 ? shaped.WidthBefore(shaped.Glyphs[shaped.Lines[row].Start].Index) : 0;
        var x = (shaped.WidthBefore(index) - lineStart) * size + (CaretWidth - Label.Width) / 2;
        return new Vector2(x, Label.Wraps ? Label.Height / 2 - (row + 0.5f) * size * Label.LineHeightInEms : 0);
    }

    /// <summary>
    /// Changed is raised last, so a handler that reads Text finds the new value. Passing the same
    /// text only moves the caret and restarts its blink.
    /// </summary>
    void Replace(string newText, int newCaret)
    {
        var changed = newText != text;
        (text, caret, caretMovedAt) = (newText, newCaret, Time.Real);
        ShowText();
        if (changed)
            Changed?.Invoke(text);
    }

    void ShowText()
    {
        Label.Text = text.Insert(caret, composition);
        // Tests the label's text, composition included, so the placeholder goes as soon as
        // composing begins.
        Placeholder?.Active = Label.Text.Length == 0;
    }
}
