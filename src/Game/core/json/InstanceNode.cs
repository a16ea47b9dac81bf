namespace Game.GlobalComponent.Json;

/// <summary>Where an instance is first written. Whether it needs its "$id" is known only when the whole tree stands.</summary>
sealed class InstanceNode(int number)
{
    bool isReferredTo;

    public object? Content { get; set; }

    public JsonObject MakeReference()
    {
        isReferredTo = true;
        return new() { [JsonObject.RefKey] = number.ToString() };
    }

    public object? Finish()
    {
        if (!isReferredTo)
            return Content;

        var identified = JsonObject.Around(Content);
        identified[JsonObject.IdKey] = number.ToString();
        return identified;
    }
}
