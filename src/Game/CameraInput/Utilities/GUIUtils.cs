/*
 * Draws editing rows and a drop-down list in immediate mode: a call both draws the control and
 * writes its new value back through a ref argument, so it must be repeated in every frame the
 * control is to be seen. In GUIUtils, BeginRow lays out the cells and fills the first with the
 * label, and the fields then take the next cells in call order.
 */
using System.Globalization;

namespace Game.CameraInput;

/// <summary>Labelled rows for tuning windows. Each returns whether its value changed.</summary>
public static class GUIUtils
{
    private const float LabelMaxWidth = 130f;
    /// <summary>
    /// Squared, so a vector has to move by at least 0.00001 to be reported; a smaller change is
    /// still stored.
    /// </summary>
    private const float LeastSquaredChange = 1e-10f;

    public static bool SliderEdit(string label, float min, float max, ref float value)
    {
        BeginRow(label, fields: 1);
        // A value that starts outside the range is pulled in and reported as a change, even if
        // nobody touched the slider.
        return Change(ref value, Scalar.Clamp(Immediate.Slider(ImmediateLayout.Next(), value, min, max), min, max));
    }

    public static bool SliderEdit(string label, int min, int max, ref int value)
    {
        float exact = value;
        SliderEdit(label, min, max, ref exact);
        // The cast drops the fraction, so dragging from 3 to 3.9 still gives 3 and reports
        // nothing. That is why the result of the inner call is ignored.
        return Change(ref value, (int)exact);
    }

    public static bool Toggle(string label, ref bool value)
    {
        BeginRow(label, fields: 1);
        return Change(ref value, Immediate.Toggle(ImmediateLayout.Next(), value));
    }

    public static bool String(string label, ref string input)
    {
        BeginRow(label, fields: 1);
        return Change(ref input, Immediate.TextField(ImmediateLayout.Next(), input));
    }

    public static bool Vector2(string label, ref Vector2 input)
    {
        BeginRow(label, fields: 2);
        var before = input;
        input = new(NumberField(input.X), NumberField(input.Y));
        return (input - before).LengthSquared() >= LeastSquaredChange;
    }

    public static bool Vector3(string label, ref Vector3 input)
    {
        BeginRow(label, fields: 3);
        var before = input;
        input = new(NumberField(input.X), NumberField(input.Y), NumberField(input.Z));
        return (input - before).LengthSquared() >= LeastSquaredChange;
    }

    public static void Separator(string label, float height) =>
        Immediate.Box(ImmediateLayout.Next(height: height), label);

    private static void BeginRow(string label, int fields)
    {
        ImmediateLayout.Row(1 + fields);
        Immediate.Label(ImmediateLayout.Next(LabelMaxWidth), label, ImmediateStyle.Plain with { FontSize = 14f });
    }

    private static float NumberField(float value)
    {
        // The invariant culture is used for writing and for reading, so the decimal sign is a
        // point on every system.
        var text = Immediate.TextField(ImmediateLayout.Next(), value.ToString(CultureInfo.InvariantCulture));
        // Text that is no finite number, such as an empty field, "-" or "NaN", leaves the old
        // value in place.
        return float.TryParse(text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed)
            ? typed
            : value;
    }

    private static bool Change<T>(ref T value, T next)
    {
        // Must compare before the assignment, which overwrites the old value.
        var isChanged = !EqualityComparer<T>.Default.Equals(value, next);
        value = next;
        return isChanged;
    }
}

/// <summary>A drop-down list: a press opens it, and the release chooses the entry under the pointer.</summary>
public static class Popup
{
    private const float EntryHeight = 20f;

    /// <summary>True in the frame in which it closes.</summary>
    public static bool List(
        Rect position,
        ref bool showList,
        ref int listEntry,
        string buttonContent,
        IReadOnlyList<string> list,
        Action callBack,
        ImmediateStyle? listStyle = null
    )
    {
        // Stays true over the following frames because the caller keeps the flag.
        showList |= Immediate.PointerWentDown && position.Contains(Immediate.Pointer);
        Immediate.Box(position, buttonContent);
        if (!showList)
            return false;

        for (var i = 0; i < list.Count; i++)
        {
            var row = new Rect(position.X, position.Max.Y + i * EntryHeight, position.Width, EntryHeight);
            // The entry changes as the pointer passes over it, before the release. Letting go
            // outside the list therefore keeps the last entry touched.
            if (row.Contains(Immediate.Pointer))
                listEntry = i;
            Immediate.Fill(row, i == listEntry ? Immediate.Skin.Control : Immediate.Skin.Box);
            Immediate.Label(row, list[i], listStyle);
        }
        // Checked after the loop, so the entry under the pointer in the frame of the release is
        // already stored when the callback runs.
        if (!Immediate.PointerWentUp)
            return false;

        showList = false;
        callBack();
        return true;
    }
}
