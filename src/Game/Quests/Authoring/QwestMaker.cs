/*
 * Walks the node tree depth first: ConvertChildren makes a quest, links it with its parent, adds
 * it to the flat list and descends through QwestNodeBypass.
 */
namespace Game.Quests;

/// <summary>Turns the tree of quest nodes under its first child into quests.</summary>
public sealed class QwestMaker : Component
{
    public static void QwestNodeBypass(List<Qwest> qwests, QwestNode qwestNode, Qwest qwest) =>
        ConvertChildren(qwests, qwestNode.Transform, qwest);

    /// <summary>Each quest comes before its follow-ups.</summary>
    public List<Qwest> Rebuild()
    {
        List<Qwest> quests = [];
        if (GetInParent<GameEventManager>() == null)
            Log.Error("GameEventManager not found", this);
        else if (Transform.ChildCount == 0)
            Log.Error("QwestContainer not found", this);
        else
            ConvertChildren(quests, Transform.Children[0], parent: null);
        // The failures above are only logged, so the caller gets an empty list, not null.
        return quests;
    }

    private static void ConvertChildren(List<Qwest> quests, Transform holder, Qwest? parent)
    {
        foreach (var child in holder.Children)
        {
            // A skipped object takes everything below it along; children that hold tasks instead
            // of quests are passed over here.
            if (!child.IsActive || !child.TryGet<QwestNode>(out var node))
                continue;

            var quest = node.ToPo();
            quest.Name = child.Name;
            quest.ParentQwest = parent;
            parent?.QwestTree.Add(quest);
            quests.Add(quest);
            QwestNodeBypass(quests, node, quest);
        }
    }
}
