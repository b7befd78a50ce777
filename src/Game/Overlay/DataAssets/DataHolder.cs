namespace Game.Overlay;

/// <summary>Shows how a snapshot asset is used: load it, change it, store it and go back to its first state.</summary>
public sealed class DataHolder : Component
{
    [Required]
    public Student student = null!;
    public Sprite? picture;

    public static DataHolder? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        student.init();
        student.items.FirstOrDefault()?.sprite = picture;
        student.Save();
        student.Reset();
    }
}

public sealed class Student : E_DataAsset
{
    public string studentName = "";
    public int age;
    public List<Items> items = [];
}

public sealed class Items
{
    public int id;
    public Sprite? sprite;
}
