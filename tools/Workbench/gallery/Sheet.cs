namespace Workbench;

/// <summary>One subject of the gallery, shot in an empty world. It is found by its class name.</summary>
abstract class Sheet
{
    /// <summary>In pixels; the window has this size while the sheet is shot.</summary>
    public virtual (int Width, int Height) TileSize => (640, 360);

    public virtual int Columns => 3;

    public abstract void Shoot(Studio studio);
}
