namespace Game.Vehicle;

/// <summary>The colours that a model comes in.</summary>
public sealed class VehiclesColorList : BaseListScriptable<Colour>
{
    public void Randomize()
    {
        for (int i = 0; i < Count; i++)
            m_Details[i] = new(Dice.Shared.Value, Dice.Shared.Value, Dice.Shared.Value);
    }
}
