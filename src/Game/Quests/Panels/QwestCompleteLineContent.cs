namespace Game.Quests;

/// <summary>One line of the completion panel: a text or a picture.</summary>
public sealed class QwestCompleteLineContent : Component
{
    public Picture? ImageSample;
    public Label? TextSample;
}
