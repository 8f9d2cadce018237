/*
 * Holds the text, caret and selection of a field, and applies keys and typed text to them.
 * Positions are UTF-16 indices, and the arrow keys step between the starts of whole text elements.
 * Typing, pasting, cutting and deleting all go through Insert, which replaces the selection, so
 * deleting is inserting nothing. The owner must refresh its display after a call, since no event
 * is raised.
 */
using System.Globalization;

namespace GinRummy.Engine;

/// <summary>The editing rules of a text field: one line, a caret and a selection, never half a character.</summary>
internal sealed class TextEditor(int maxLength)
{
    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    public IEnumerable<int> CaretPlaces => StringInfo.ParseCombiningCharacters(Value).Append(Value.Length);

    private Range Selection => Math.Min(Caret, SelectionAnchor)..Math.Max(Caret, SelectionAnchor);

    private bool HasSelection => Caret != SelectionAnchor;

    /// <summary>
    /// Gives 0 at the start of the text, as After gives the caret itself at the end, so moving past
    /// either end does nothing.
    /// </summary>
    private int Before => CaretPlaces.LastOrDefault(place => place < Caret);

    private int After => CaretPlaces.FirstOrDefault(place => place > Caret, Caret);

    public void Reset(string value) => (Value, Caret, SelectionAnchor) = (value, 0, 0);

    /// <summary>
    /// The place is not checked, so callers must pass one within the text.
    /// </summary>
    public void MoveCaret(int place, bool selecting) =>
        (Caret, SelectionAnchor) = (place, selecting ? SelectionAnchor : place);

    /// <summary>Puts as much of a text as fits in place of the selection; line breaks become blanks.</summary>
    public void Insert(string text)
    {
        var (head, tail) = (Value[..Selection.Start], Value[Selection.End..]);
        foreach (var rune in text.Trim('\r', '\n').ReplaceLineEndings(" ").EnumerateRunes())
        {
            // Stops at the first rune that does not fit, never splitting a surrogate pair: with 9
            // of 10 units used, an emoji of two ends the insertion.
            if (head.Length + rune.Utf16SequenceLength + tail.Length > maxLength)
                break;
            if (!System.Text.Rune.IsControl(rune))
                head += rune;
        }

        Value = head + tail;
        MoveCaret(head.Length, selecting: false);
    }

    public void Press(Key key, KeyModifiers modifiers)
    {
        var selecting = modifiers.HasFlag(KeyModifiers.Shift);
        // With 1 to 4 selected, Left goes to 1 and Right to 4, rather than one step from the
        // caret.
        var collapsing = HasSelection && !selecting;
        var host = Stage.Current.Host;
        switch (key, modifiers.HasFlag(KeyModifiers.Command))
        {
            case (Key.Left, _):
                MoveCaret(collapsing ? Selection.Start.Value : Before, selecting);
                break;
            case (Key.Right, _):
                MoveCaret(collapsing ? Selection.End.Value : After, selecting);
                break;
            case (Key.Home or Key.End, _):
                MoveCaret(key == Key.Home ? 0 : Value.Length, selecting);
                break;
            case (Key.Backspace or Key.Delete, _):
                // Selects the neighbouring element for Insert to remove; at the text's edge the
                // selection stays empty and nothing changes.
                if (!HasSelection)
                    MoveCaret(key == Key.Backspace ? Before : After, selecting: true);
                Insert("");
                break;
            case (Key.A, true):
                (SelectionAnchor, Caret) = (0, Value.Length);
                break;
            // Without a selection the clipboard keeps what it holds.
            case (Key.C or Key.X, true) when HasSelection:
                host.WriteClipboard(Value[Selection]);
                if (key == Key.X)
                    Insert("");
                break;
            case (Key.V, true):
                Insert(host.ReadClipboard());
                break;
        }
    }
}
