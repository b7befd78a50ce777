namespace Game.Foundation;

/// <summary>A data asset that holds a list which designers fill in.</summary>
public abstract class BaseListAsset<T> : DataAsset
{
    public List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];
}
