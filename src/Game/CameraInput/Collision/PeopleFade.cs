namespace Game.CameraInput;

/// <summary>
/// Thins out the people who come so near the lens that they would fill the view, and brings them back as they draw
/// away. The camera passes through people rather than step round them, so without this a passer-by or an officer on his
/// beat could stand in the lens and hide the hero and half the screen. Only those before the hero are thinned: one who
/// stands past him, as the man he fights, hides nothing that the hero himself does not, and must stay in plain sight
/// however near the camera has come.
/// </summary>
public sealed class PeopleFade : Component
{
    /// <summary>Metres from the lens to a person's body: none of him is drawn nearer than the first, all of him past the second.</summary>
    public float Gone = 0.8f;
    public float Whole = 2.2f;

    private const string PeopleLayer = "Character";
    private const int MostNear = 16;

    private readonly Collider[] near = new Collider[MostNear];
    private readonly Dictionary<SceneObject, Faded> faded = [];
    private readonly List<SceneObject> gone = [];
    private LayerSet? people;

    protected override void OnStart() => people = PeopleLayers();

    protected override void OnLateFrame()
    {
        if (people is not { } layers || CameraManager.Instance.MirelCamera.Alive is not { } lens)
            return;

        var eye = lens.Transform.Position;
        // Along the ground, so that a tall man a step past the hero does not count as nearer for the view looking down.
        var ahead = lens.Transform.Forward.Flat.Normalised;
        var target = CameraManager.Instance.CameraTarget.Alive;
        var hero = target?.Root;
        var heroDepth = target is null ? float.MaxValue : Vector3.Dot((target.Position - eye).Flat, ahead);
        foreach (var entry in faded.Values)
            entry.Seen = false;
        foreach (var collider in near.AsSpan(0, Space.OverlapSphere(eye, Whole + 0.5f, near, layers, triggers: false)))
        {
            var person = collider.Body.Alive?.SceneObject ?? collider.SceneObject;
            if (hero is not null && person.Transform.Root == hero)
                continue;

            var bounds = collider.Bounds;
            var isPastTheHero = Vector3.Dot((bounds.Centre - eye).Flat, ahead) >= heroDepth;
            var share = isPastTheHero ? 1f : Scalar.Clamp01((DistanceTo(bounds, eye) - Gone) / (Whole - Gone));
            if (!faded.TryGetValue(person, out var entry))
            {
                if (share >= 1f)
                    continue;
                faded[person] = entry = new Faded(person);
            }
            entry.Show(share);
            entry.Seen = true;
        }
        foreach (var (person, entry) in faded)
        {
            if (entry.Seen && person.Alive is not null)
                continue;
            entry.Show(1f);
            gone.Add(person);
        }
        foreach (var person in gone)
            faded.Remove(person);
        gone.Clear();
    }

    protected override void OnDisable()
    {
        foreach (var entry in faded.Values)
            entry.Show(1f);
        faded.Clear();
    }

    private static float DistanceTo(Bounds bounds, Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, bounds.Min, bounds.Max));

    /// <summary>A world without that layer, as in a test of the camera alone, has nobody to thin.</summary>
    private static LayerSet? PeopleLayers()
    {
        for (var layer = 0; layer < 32; layer++)
        {
            if (Layers.NameOf(layer) == PeopleLayer)
                return LayerSet.Of(layer);
        }
        return null;
    }

    /// <summary>A person's views as they were before he came near.</summary>
    private sealed class Faded
    {
        private readonly List<(MeshView View, float Alpha, bool Thins)> views = [];

        public Faded(SceneObject person)
        {
            foreach (var view in person.GetAllInChildren<MeshView>())
                views.Add((view, view.Tint.A, view.ThinsByTint));
        }

        public bool Seen { get; set; }

        public void Show(float share)
        {
            foreach (var (view, alpha, thins) in views)
            {
                if (view.Alive is not { } drawn)
                    continue;

                drawn.Tint = drawn.Tint with { A = alpha * share };
                drawn.ThinsByTint = share < 1f || thins;
            }
        }
    }
}
