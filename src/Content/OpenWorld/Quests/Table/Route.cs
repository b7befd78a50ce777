namespace Content.OpenWorld;

/// <summary>A way through the streets that hands out its checkpoints, in order, as drive tasks.</summary>
internal sealed class Route
{
    private const string Compass = "NESW";

    /// <summary>Metres right of the centre line.</summary>
    private const float Lane = 2f;

    private readonly Queue<Vector3> points = [];

    /// <param name="streets">
    /// A compass letter for each street. A capital has a checkpoint half way along, or two if a 2 follows it.
    /// </param>
    public Route(Crossing from, string streets)
    {
        foreach (var (index, letter) in streets.Index().Where(step => char.IsLetter(step.Item)))
        {
            var (east, north) = StreetGrid.Directions[Compass.IndexOf(char.ToUpperInvariant(letter))];
            var to = from.Step(east, north);
            float[] shares =
                char.IsLower(letter) ? []
                : streets.ElementAtOrDefault(index + 1) == '2' ? [0.35f, 0.75f]
                : [0.5f];
            foreach (var share in shares)
                points.Enqueue(CityPlan.Grid.Along(from, to, share, Lane).Position);
            from = to;
        }
    }

    public BaseTask Next(float radius, string text = "Drive to point") =>
        QuestWriting.Drive(text, points.Dequeue(), radius);

    public BaseTask[] Through(params float[] radii) => Array.ConvertAll(radii, radius => Next(radius));
}
