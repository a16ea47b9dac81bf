namespace Game.GlobalComponent.Qwest;

/// <summary>A search that a <see cref="SearchProcessing"/> runs now and then.</summary>
public interface ISeachProcess
{
    void Initialize();

    void Processing();

    void Release();
}
