using Game.UI;

namespace Workbench;

sealed partial class Play
{
    /// <summary>The pixel at which the full map shows a place.</summary>
    public static Vector2 OnMap(Vector2 place) =>
        Screen.Size / 2 + (place - MiniMap.Instance.Centre) * Screen.Height / 2 / MiniMap.Instance.HalfHeight;
}
