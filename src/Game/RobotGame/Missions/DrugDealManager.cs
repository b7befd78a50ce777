namespace Game.RobotGame;

/// <summary>Sets out the props of a mission step, and clears them again.</summary>
public sealed class DrugDealManager : Component
{
    /// <summary>Templates, each with its place in <see cref="lm"/>.</summary>
    public SceneObject[] gm = [];
    public Transform[] lm = [];

    private readonly List<SceneObject> list = [];

    public void Init()
    {
        for (var i = 0; i < gm.Length; i++)
        {
            list.Add(Template.Copy(gm[i], lm[i].Position, lm[i].Rotation));
            list[^1].SetActive(true);
        }
    }

    public void Reset()
    {
        list.ForEach(prop => prop.Alive?.Destroy());
        list.Clear();
    }
}
