namespace Game.Ui;

/// <summary>Passes a tap on a map icon to its mark.</summary>
public sealed class MarkButton : Component
{
    private MarkForMiniMap? mark;

    public void Init(MarkForMiniMap owner) => mark = owner;

    public void OnMarkClick() => mark.Alive?.MarckOnClick();
}
