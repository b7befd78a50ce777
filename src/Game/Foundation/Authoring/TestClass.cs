namespace Game.Foundation;

/// <summary>A sample of plain data with one field of each common kind.</summary>
public sealed class TestClass
{
    public string myString = "";
    public SceneObject? go;
    public string go_id = "";
    public Vector3 somePosition;
    public Colour color;
    public int[] myArray = new int[3];
}
