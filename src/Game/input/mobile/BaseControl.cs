using System.Globalization;

namespace Game.Character.Mobile;

public enum ControlType { None, Stick, CameraPanel, Button, Zoom, Rotate, Pan }

public enum ControlSide { Left, Right, Arbitrary }

/// <summary>
/// A control of the touch layer, placed by a rectangle in fractions of the screen (y from the top) and known by its input keys.
/// It reads its record of a layout's JSON text, and writes it.
/// </summary>
public abstract class BaseControl : Component
{
    public Vector2 Position, Size;
    public bool PreserveTextureRatio = true;
    public ControlSide Side;
    public int DisableInputGroup = (int)InputGroup.None;
    public int TouchIndex = -1, TouchIndexAux = -1;
    public string InputKey0 = "", InputKey1 = "";
    public bool HideGUI;
    public int Priority = 1;
    public float OperationTimer;
    public bool Active, Operating;
    public int Operations;

    protected TouchProcessor touchProcessor = null!;

    /// <summary>Pixels from the top left, as the overlay draws.</summary>
    protected Rect rect;

    public abstract ControlType Type { get; }

    public static Sprite? FindTexture(string? name) => name is { Length: > 0 } ? MobileResources.Find(name) : null;

    public virtual void Init(TouchProcessor processor)
    {
        touchProcessor = processor;
        TouchIndex = TouchIndexAux = -1;
    }

    public virtual Dictionary<string, object> SerializeJSON() => new()
    {
        ["Type"] = (int)Type,
        ["PositionX"] = Position.X,
        ["PositionY"] = Position.Y,
        ["SizeX"] = Size.X,
        ["SizeY"] = Size.Y,
        ["PreserveTextureRatio"] = PreserveTextureRatio,
        ["Side"] = (int)Side,
        ["InputGroup"] = DisableInputGroup,
        ["TouchIndex"] = TouchIndex,
        ["TouchIndexAux"] = TouchIndexAux,
        ["InputKey0"] = InputKey0,
        ["InputKey1"] = InputKey1,
        ["HideGUI"] = HideGUI,
        ["Priority"] = Priority,
    };

    public virtual void DeserializeJSON(Dictionary<string, object> record)
    {
        Position = new(Number(record, "PositionX"), Number(record, "PositionY"));
        Size = new(Number(record, "SizeX"), Number(record, "SizeY"));
        PreserveTextureRatio = (bool)Member(record, "PreserveTextureRatio");
        Side = (ControlSide)(int)Number(record, "Side");
        DisableInputGroup = (int)Number(record, "InputGroup");
        TouchIndex = (int)Number(record, "TouchIndex");
        TouchIndexAux = (int)Number(record, "TouchIndexAux");
        InputKey0 = (string)Member(record, "InputKey0");
        InputKey1 = (string)Member(record, "InputKey1");
        HideGUI = (bool)Member(record, "HideGUI");
        Priority = (int)Number(record, "Priority");
    }

    public virtual void GameUpdate() { }

    public virtual void Draw() { }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    public virtual bool AbortUpdateOtherControls() => false;

    /// <summary>Follows the first touch that starts on this control's side of the screen.</summary>
    public virtual void DetectTouches()
    {
        int active = touchProcessor.GetActiveTouchCount();
        if (active == 0)
        {
            TouchIndex = -1;
            return;
        }

        for (int i = 0; i < active && TouchIndex == -1; i++)
        {
            var touch = touchProcessor.GetTouch(i);
            if (touch.Status != TouchStatus.Invalid && IsOnSide(touch.StartPosition))
                TouchIndex = i;
        }
    }

    /// <summary>The touch that this control follows after assigning touches, or none; a touch that has gone is let go.</summary>
    protected SimTouch? FollowedTouch()
    {
        DetectTouches();
        if (TouchIndex < 0)
            return null;

        var touch = touchProcessor.GetTouch(TouchIndex);
        if (touch.Status != TouchStatus.Invalid)
            return touch;

        TouchIndex = -1;
        return null;
    }

    public virtual void OnTouchDown() => InputManager.Instance.EnableInputGroup((InputGroup)DisableInputGroup, false);

    public virtual void OnTouchUp() => InputManager.Instance.EnableInputGroup((InputGroup)DisableInputGroup, true);

    protected static object Member(Dictionary<string, object> record, string key) =>
        record.TryGetValue(key, out object? value) ? value : throw new KeyNotFoundException($"The control has no member {key}");

    /// <summary>Any kind of number will do.</summary>
    protected static float Number(Dictionary<string, object> record, string key) => Convert.ToSingle(Member(record, key), CultureInfo.InvariantCulture);

    protected static string? Optional(Dictionary<string, object> record, string key) => record.GetValueOrDefault(key) as string;

    protected Rect ScreenRect() => new(Position.X * Screen.Width, Position.Y * Screen.Height, Size.X * Screen.Width, Size.Y * Screen.Height);

    /// <summary>A point of a touch, from the bottom left, in the rectangle.</summary>
    protected bool Contains(Vector2 touchPoint) => ScreenRect().Contains(new(touchPoint.X, Screen.Height - touchPoint.Y));

    bool IsOnSide(Vector2 start) => Side switch
    {
        ControlSide.Arbitrary => true,
        ControlSide.Right => start.X >= Screen.Width / 2f,
        _ => start.X < Screen.Width / 2f,
    };
}
