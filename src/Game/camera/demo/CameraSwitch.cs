/*
 * Steps through a list of scene objects, leaving just the current one active and copying its name
 * to an optional label.
 */
namespace Game.Character.Demo;

/// <summary>Shows one of its objects at a time, and its name.</summary>
public sealed class CameraSwitch : Component
{
    public SceneObject[] objects = [];
    public int currentActiveObject;
    public Label? text;

    public void NextCamera()
    {
        // Wraps round: of three objects, index 2 is followed by 0. The list must not be empty, as
        // a remainder by zero throws.
        currentActiveObject = (currentActiveObject + 1) % objects.Length;
        for (int i = 0; i < objects.Length; i++)
            objects[i].SetActive(i == currentActiveObject);
        ShowName();
    }

    protected override void OnActivate() => ShowName();

    void ShowName()
    {
        if (text is not null && objects.Length > 0)
            text.Text = objects[currentActiveObject].Name;
    }
}
