namespace Game;

/// <summary>A list that the content fills in once and the rules read by position.</summary>
public abstract class BaseListScriptable<T>
{
    public List<T> m_Details = [];

    public int Count => m_Details.Count;

    public T this[int index] => m_Details[index];
}
