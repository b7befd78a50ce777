namespace Game.RobotGame;

public enum ActionOnCLick
{
    ChangeMaterial,
    PlayAnimation,
    SelectSelected,
    Nothing,
}

/// <summary>One model of a carousel.</summary>
public sealed class TelkItem : Component
{
    private const float FadeSeconds = 0.05f;

    /// <summary>The skins that <see cref="SetNewMaterial"/> cycles through.</summary>
    public Material[] Materials = [];
    public bool Locked;
    public int price = 10000;
    public string CustomAnimation = "";

    /// <summary>The item is owned once this preference key exists.</summary>
    public string objectName = "";
    public Material[] allMaterials = [];
    public Texture[] allMaterialTextures = [];

    private int materialSelected = -1;

    /// <summary>Bought, or opened by a carousel that has started, as the mission bonus opens one.</summary>
    public bool IsOwned => !Locked || Preferences.HasKey(objectName);

    public void Unlock()
    {
        Locked = false;
        SavedFlags.Set(objectName);
    }

    public void doActionOnClick(ActionOnCLick action, string universalAnimName)
    {
        if (action == ActionOnCLick.ChangeMaterial)
            SetNewMaterial(up: true);
        else if (action == ActionOnCLick.PlayAnimation && !Locked)
            Get<Animator>()?.CrossFade(universalAnimName.Length > 0 ? universalAnimName : CustomAnimation, FadeSeconds);
    }

    public void SetNewMaterial(bool up)
    {
        if (Materials.Length == 0)
            return;

        materialSelected = up
            ? (materialSelected + 1) % Materials.Length
            : (materialSelected > 0 ? materialSelected : Materials.Length) - 1;
        if (ItemMesh() is { } mesh)
            mesh.Material = Materials[materialSelected];
        else
            Log.Info("No Renderer Found");
    }

    public void changeMaterials(int indexSelected)
    {
        foreach (var (material, texture) in allMaterials.Zip(allMaterialTextures))
        {
            material.Texture = texture;
            if (material.GlowTexture is not null)
                material.GlowTexture = texture;
        }
    }

    public View? ItemMesh() => OfChildOrSelf<View>();

    public Vector3 BoundingBox() => OfChildOrSelf<Collider>()?.Bounds.Size ?? Vector3.Zero;

    /// <summary>Turns the model about the middle of its mesh.</summary>
    public void Turn(Vector3 axis, float degrees)
    {
        if (ItemMesh() is { } mesh)
            Transform.RotateAround(mesh.Bounds.Centre, axis, degrees);
    }

    /// <summary>Puts the middle of the mesh, or else the pivot, on a point.</summary>
    public void CentreOn(Vector3 point) =>
        Transform.Position += point - (ItemMesh()?.Bounds.Centre ?? Transform.Position);

    public void DestroyItem() => SceneObject.Destroy();

    private T? OfChildOrSelf<T>()
        where T : Component
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Get<T>() is { } found)
                return found;
        }
        return Get<T>();
    }
}
