/*
 * Looks up myStyle each time it is enabled and copies the font, colour and size to the label;
 * without a manager or a matching style the text stays as it was.
 */
namespace Game.RobotGame;

/// <summary>Gives the text on its object one of the named styles.</summary>
public sealed class StyleApplier : Component
{
    public TextStyles myStyle;

    protected override void OnEnable()
    {
        if (GameUIStyleManager.Instance?.GetStyle(myStyle) is not { } style)
            return;

        var myText = Require<Label>();
        (myText.Font, myText.Colour, myText.FontSize) = (style.font, style.fontColor, style.fontSize);
        // Reuses a shadow already present, so enabling again adds no second one.
        if (style.ifShadow)
            (Get<TextShadow>() ?? SceneObject.Add<TextShadow>()).Colour = style.shadowColor;
        if (style.ifOutline)
            (Get<TextOutline>() ?? SceneObject.Add<TextOutline>()).Colour = style.outlineColor;
    }
}
