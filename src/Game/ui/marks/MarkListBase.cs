/*
 * Finds a mark's details by a linear search on markType, so the first match wins, and an unknown
 * type throws rather than giving default details.
 */
namespace Game.UI;

/// <summary>The catalogue of screen marks.</summary>
public sealed class MarkListBase : BaseListScriptable<MarkDetails>
{
    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.markType == type);

    public MarkDetails GetMarkByType(string type) => GetIndexByType(type) is >= 0 and var index
        ? this[index]
        : throw new ArgumentException($"There is no screen mark of the kind \"{type}\"", nameof(type));
}
