/*
 * Writes the value without decimals and in the invariant culture, so that the device's language
 * does not alter it.
 */
using System.Globalization;

namespace Game.Hero;

/// <summary>Shows a stat as a whole number.</summary>
public sealed class StatText : CharacterStatDisplay
{
    public Label? Text => field ??= FindWidget<Label>("Can't find Text");

    public override void UpdateDisplayValue() => Text?.Text = current.ToString("F0", CultureInfo.InvariantCulture);

    public override void OnChanged(float amount) { }
}
