namespace Game.Kits;

/// <summary>Keeps a few cars and people near wherever it is carried, and clears away those left behind or switched off.</summary>
public sealed class StreetSpawner : Component
{
    private const float Period = 0.5f;
    private const int Tries = 40;

    /// <summary>Metres that a newcomer keeps from the others of its kind.</summary>
    private const float Spacing = 12f;

    [Required]
    public Transform Container = null!;
    public List<StreetPopulation> Populations = [];

    private float nextTime;

    protected override void OnFrame()
    {
        if (Clock.Now < nextTime || !Container.IsActive)
            return;
        nextTime = Clock.Now + Period;
        foreach (var population in Populations)
        {
            Thin(population);
            if (population.Present.Count < population.Count && Clock.SinceSceneLoad >= population.NotBefore)
                TryToAdd(population);
        }
    }

    private void Thin(StreetPopulation population)
    {
        for (var i = population.Present.Count - 1; i >= 0; i--)
        {
            var member = population.Present[i];
            if (member != null && member.IsActive && DistanceTo(member.Transform) < population.Farthest * 1.4f)
                continue;
            member.Alive?.Destroy();
            population.Present.RemoveAt(i);
            population.NotBefore = Clock.SinceSceneLoad + population.ReplaceAfter;
        }
    }

    private void TryToAdd(StreetPopulation population)
    {
        for (var i = 0; i < Tries; i++)
        {
            var spot = Chance.Pick(population.Spots);
            var distance = DistanceTo(spot);
            if (distance < population.Nearest || distance > population.Farthest || IsCrowded(population, spot))
                continue;

            var member = Template.Copy(Chance.Pick(population.Templates), spot.Position, spot.Rotation, Container);
            population.Prepare?.Invoke(member, spot);
            population.Present.Add(member);
            return;
        }
    }

    private static bool IsCrowded(StreetPopulation population, Transform spot)
    {
        foreach (var member in population.Present)
            if (Vector3.Distance(member.Transform.Position, spot.Position) < Spacing)
                return true;
        return false;
    }

    private float DistanceTo(Transform other) => (other.Position - Transform.Position).Flat.Length();
}

/// <summary>One kind of thing that a <see cref="StreetSpawner"/> keeps about.</summary>
public sealed class StreetPopulation
{
    public SceneObject[] Templates = [];
    public List<Transform> Spots = [];
    public int Count;

    /// <summary>Metres from the spawner between which newcomers appear.</summary>
    public float Nearest = 35f;
    public float Farthest = 95f;

    /// <summary>Seconds into the scene before the next one may come, and the wait after a loss.</summary>
    public float NotBefore;
    public float ReplaceAfter;

    /// <summary>Given each newcomer and its spot.</summary>
    public Action<SceneObject, Transform>? Prepare;

    internal List<SceneObject> Present { get; } = [];
}
