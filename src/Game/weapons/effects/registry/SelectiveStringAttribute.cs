/*
 * Links a text field to a list of allowed values by the list's name, which is looked up again at
 * each read of ValidTags.
 */
namespace Game.Effects;

/// <summary>Marks a text setting that takes its value from one of the lists of <see cref="SelectiveStringTagsContainer"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectiveStringAttribute(string validTagsContainerName = nameof(SelectiveStringTagsContainer.VisualEffect)) : Attribute
{
    public string ValidTagsContainerName { get; } = validTagsContainerName;

    /// <summary>
    /// "Phase" gives the eight entries of that list, while a name without a case gives an empty
    /// list and no exception. A new list needs its own case here.
    /// </summary>
    public IReadOnlyList<string> ValidTags => ValidTagsContainerName switch
    {
        nameof(SelectiveStringTagsContainer.VisualEffect) => SelectiveStringTagsContainer.VisualEffect,
        nameof(SelectiveStringTagsContainer.WeaponTypeTag) => SelectiveStringTagsContainer.WeaponTypeTag,
        nameof(SelectiveStringTagsContainer.Phase) => SelectiveStringTagsContainer.Phase,
        nameof(SelectiveStringTagsContainer.MarkType) => SelectiveStringTagsContainer.MarkType,
        _ => [],
    };
}
