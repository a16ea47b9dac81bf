namespace Game.Character;

/// <summary>Whose side someone is on. The numbers are in saves.</summary>
public enum Faction
{
    NoneFaction,
    Player,
    Civilian,
    Gang,
    Police,
    Military,
    Rednecks,
    Mafia,
    Yakuza,
    Transformer,
}
