namespace Game.Hero;

/// <summary>Something that a pull of the rope sets off instead of dragging it.</summary>
public interface IRopeActivable
{
    void Activate(SceneObject activator);
}
