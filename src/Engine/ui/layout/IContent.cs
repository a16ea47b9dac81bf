namespace Engine;

/// <summary>Something that knows how much room it needs.</summary>
interface IContent
{
    float WantedWidth { get; }

    float WantedHeight(float width);
}
