namespace Game.Character.Utils;

/// <summary>A drop-down list on the overlay: press on it, and let go over an item.</summary>
public static class Popup
{
    const float ItemHeight = 20;

    public delegate void ListCallBack();

    /// <summary>True in the frame in which it closes.</summary>
    public static bool List(Rect position, ref bool showList, ref int listEntry, string caption, IReadOnlyList<object> list, ListCallBack callBack)
    {
        var pointer = Devices.Mouse.Position with { Y = Screen.Height - Devices.Mouse.Position.Y };
        showList |= Devices.Mouse.WasPressed && position.Contains(pointer);
        Overlay.Button(position, caption);
        if (!showList)
            return false;

        Overlay.Box(position with { Height = list.Count * ItemHeight });
        for (int i = 0; i < list.Count; i++)
        {
            var row = position with { Y = position.Y + i * ItemHeight, Height = ItemHeight };
            Overlay.Button(row, $"{list[i]}");
            if (row.Contains(pointer))
                listEntry = i;
        }
        if (!Devices.Mouse.WasReleased)
            return false;

        showList = false;
        callBack();
        return true;
    }
}
