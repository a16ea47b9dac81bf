namespace Game.GlobalComponent;

/// <summary>A component on a pooled object's root that wants to know when it is taken and returned.</summary>
public interface IInitable
{
    /// <summary>The object has been taken, placed and activated.</summary>
    void Init();

    /// <summary>The object is going back, and is already inactive.</summary>
    void DeInit();
}
