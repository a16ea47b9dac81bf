namespace Game.Character.Mobile;

/// <summary>The pictures that layouts name for their controls. Content registers them.</summary>
public static class MobileResources
{
    public const string Folder = "MobileResources/";

    static readonly Dictionary<string, Sprite> Pictures = [];

    public static void Register(string name, Sprite picture) => Pictures[Folder + name] = picture;

    public static Sprite? Find(string name) => Pictures.GetValueOrDefault(Folder + name);
}
