namespace Game.Ui;

/// <summary>Places on the body: below 100 the parts that clothes dress, from 100 the places of accessories.</summary>
public enum SkinSlot
{
    Head,
    Face,
    Body,
    Arms,
    Forearms,
    Hands,
    Thighs,
    Shins,
    Foots,
    ExternalBody,
    ExternalFoots,
    ExternalForearms,
    Hat = 100,
    Glass,
    Mask,
    LeftBracelet,
    RightBracelet,
    LeftHuckle,
    RightHuckle,
    LeftPalm,
    RightPalm,
    LeftToe,
    RightToe,
}
