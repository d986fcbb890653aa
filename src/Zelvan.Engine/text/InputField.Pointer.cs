namespace Zelvan.Engine;

partial class InputField : IPressHandler, IDragHandler
{
    const float DoubleClickSeconds = 0.35f;
    const float DoubleClickReach = 4;

    (float Time, Vector2 Position) lastPress = (float.NegativeInfinity, default);

    Cursor IPointerHandler.Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!AcceptsInput)
            return;
        editor.MoveTo(StopAt(pointer.Position));
        bool isDouble =
            Time.Real - lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(pointer.Position, lastPress.Position) < DoubleClickReach;
        lastPress = (Time.Real, pointer.Position);
        if (isDouble && IsPassword)
            SelectAll();
        else if (isDouble)
            editor.SelectWord();
        Focus();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    // A vertical drag over a single line is meant for the list that the field stands in.
    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsFocused && (MultiLine || pointer.IsHorizontal);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => editor.MoveTo(StopAt(pointer.Position), selecting: true);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    int StopAt(Vector2 canvasPoint)
    {
        var point = Node.ToLocal(canvasPoint);
        int line = 0;
        while (line < Shaped.Lines.Length - 1 && point.Y < LineCorner(line + 1).Y)
            line++;
        return NearestStop(line, point.X);
    }

    int NearestStop(int line, float x)
    {
        if (line < 0 || line >= Shaped.Lines.Length)
            return line < 0 ? 0 : Text.Length;
        // Beyond the text lies its start or its end, even where a run of the other direction is outermost; the
        // blank that the alignment leaves is taken for the end, as a tap there means to go on typing.
        float along = x - LineCorner(line).X;
        var stops = StopsOn(line).DefaultIfEmpty(Caret);
        if (along < 0 || along > Shaped.Lines[line].Width)
        {
            float side = Alignment.Point().X;
            bool intoBlank = along < 0 ? side == 1 : side == 0;
            return intoBlank || along < 0 == Shaped.IsRightToLeft ? stops.Last() : stops.First();
        }
        return stops.MinBy(stop => Math.Abs(Shaped.CaretX(stop) - along));
    }

    IEnumerable<int> StopsOn(int line) => editor.Stops().Where(stop => Shaped.LineOf(stop) == line);
}
