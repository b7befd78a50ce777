namespace Game.Kits;

/// <summary>Short-lived copies of templates, used again once they are switched off, so that steady fire makes no garbage.</summary>
public sealed class Spares
{
    private readonly List<(SceneObject Template, SceneObject Copy)> copies = [];

    /// <summary>Shows a copy of the template, which switches itself off after so many seconds.</summary>
    public SceneObject Show(SceneObject template, Vector3 position, Quaternion rotation, float seconds)
    {
        foreach (var (kind, copy) in copies)
        {
            if (kind != template || copy == null || copy.ActiveSelf)
                continue;

            copy.Transform.SetPose(position, rotation);
            copy.SetActive(true);
            return copy;
        }

        var made = Template.Copy(template, position, rotation);
        made.Add(new Expiry { Seconds = seconds });
        copies.Add((template, made));
        return made;
    }

    /// <summary>Destroys them all, once those on show have had so many seconds to finish.</summary>
    public void Discard(float seconds)
    {
        foreach (var (_, copy) in copies)
            copy.Alive?.Destroy(seconds);
        copies.Clear();
    }

    private sealed class Expiry : Component
    {
        public float Seconds;

        private float due;

        protected override void OnEnable() => due = Clock.Now + Seconds;

        protected override void OnFrame()
        {
            if (Clock.Now >= due)
                SceneObject.SetActive(false);
        }
    }
}
