namespace Game.RobotGame;

/// <summary>A level's thumbnail, whose lock <see cref="MainUIHandler"/> switches.</summary>
public sealed class UILevelSelectThumb : Component
{
    public Picture? selectedImage;

    [Required]
    public Picture lockImage = null!;
}
