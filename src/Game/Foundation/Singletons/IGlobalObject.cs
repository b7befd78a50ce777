namespace Game.Foundation;

/// <summary>A plain object that lives for the whole run.</summary>
public interface IGlobalObject
{
    void Active();

    void Release();
}
