namespace Game.Hero;

/// <summary>The shop figure grips whichever weapon carries a <see cref="PreviewHandTarget"/>.</summary>
public sealed class PreviewIKHandler : LeftHandPlacer
{
    public void Grip() => DoIKAnimation = true;

    public void LetGo() => DoIKAnimation = false;
}
