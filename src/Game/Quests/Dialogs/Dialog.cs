namespace Game.Quests;

/// <summary>A conversation, line by line.</summary>
[StoredType("Game.DialogSystem.Dialog")]
public sealed class Dialog
{
    /// <summary>A dialog is dropped while another of the same name is shown or waiting.</summary>
    public string DialogName = "";
    public bool SaveDialog;
    public DialogReplica[] Replics = [];

    /// <summary>One line and its speaker.</summary>
    public sealed class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }
}
