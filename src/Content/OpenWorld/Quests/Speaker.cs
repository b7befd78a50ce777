/*
 * Holds the cast of the quest dialogs and turns their bilingual lines into dialog data. Says picks
 * the language through Say and makes one replica; Talk packs replicas under a dialog name into a
 * JSON string, which quest rows use as Opening or Closing.
 */
namespace Content.OpenWorld;

/// <summary>Someone who speaks in dialogs, under a name and beside a portrait.</summary>
public sealed record Speaker(string Chinese, string English, Look? Look)
{
    public static readonly Speaker Narrator = new("--", "--", null);
    public static readonly Speaker You = new("你", "You", StoryLooks.Hero);
    public static readonly Speaker Eddy = Of(StoryLooks.Eddy);
    public static readonly Speaker Nick = Of(StoryLooks.Nick);
    public static readonly Speaker Louis = Of(StoryLooks.Louis);
    public static readonly Speaker Cave = Of(StoryLooks.Cave);
    public static readonly Speaker Babu = Of(StoryLooks.Babu);
    public static readonly Speaker Curtis = Of(StoryLooks.Curtis);
    public static readonly Speaker Diesel = Of(StoryLooks.Diesel);
    public static readonly Speaker Lee = Of(StoryLooks.Lee);
    public static readonly Speaker Smith = new("Smith先生", "Mr Smith", StoryLooks.MrSmith);
    public static readonly Speaker Sister = new("姐姐", "Sis", StoryLooks.Sister);
    public static readonly Speaker Ringmaster = new("主持人", "Ringmaster", StoryLooks.Ringmaster);

    /// <summary>
    /// Builds a new array on each read. A speaker added above has to be listed here by hand too.
    /// </summary>
    public static Speaker[] All =>
        [Narrator, You, Eddy, Nick, Louis, Cave, Babu, Curtis, Diesel, Lee, Smith, Sister, Ringmaster];

    public string Name => Say(Chinese, English);

    /// <summary>The document that quests and tasks hand to the dialog manager.</summary>
    public static string Talk(string name, params Dialog.DialogReplica[] lines) =>
        HarlowSerializier.JSONSerialize(new Dialog { DialogName = name, Replics = lines });

    /// <summary>
    /// Name and line are finished strings once this returns, so a later change in what Say gives
    /// does not reach replicas already made.
    /// </summary>
    public Dialog.DialogReplica Says(string chinese, string english) =>
        new() { Actor = Name, Replica = Say(chinese, english) };

    private static Speaker Of(Look look) => new(look.Name, look.Name, look);
}
