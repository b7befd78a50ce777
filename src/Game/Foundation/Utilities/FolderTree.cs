namespace Game.Foundation;

public static class FolderTree
{
    /// <summary>Each folder of a tree with its place in the copy. A copy that lies inside the tree is left out of itself.</summary>
    public static List<(string From, string To)> PairsToCopy(string source, string target)
    {
        var copy = Path.TrimEndingDirectorySeparator(Path.GetFullPath(target));
        List<(string From, string To)> pairs = [(Path.GetFullPath(source), copy)];
        for (var i = 0; i < pairs.Count; i++)
        {
            foreach (var folder in Directory.GetDirectories(pairs[i].From).Where(folder => folder != copy))
                pairs.Add((folder, Path.Join(pairs[i].To, Path.GetFileName(folder))));
        }

        return pairs;
    }
}
