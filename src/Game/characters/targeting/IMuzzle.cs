namespace Game.Character;

/// <summary>What aiming needs to know of a gun.</summary>
public interface IMuzzle
{
    Transform Muzzle { get; }

    /// <summary>It may shoot at something behind its muzzle.</summary>
    bool IgnoreMuzzleDirection { get; }
}
