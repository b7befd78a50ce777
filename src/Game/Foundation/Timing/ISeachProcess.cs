namespace Game.Foundation;

/// <summary>A search that <see cref="SearchProcessing"/> repeats.</summary>
public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}
