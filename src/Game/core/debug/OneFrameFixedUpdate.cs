namespace Game;

/// <summary>Tells whether a physics step falls in the same drawn picture as the one before, and how many have.</summary>
public sealed class OneFrameFixedUpdate
{
    long _prevFrame = -1;
    int _fixedCounts = 1;

    public int FixedCounts => _fixedCounts;

    public bool IsSameFrameCountFrame()
    {
        if (IsSameFrame())
        {
            _fixedCounts++;
            return true;
        }

        _fixedCounts = 1;
        return false;
    }

    public bool IsSameFrame()
    {
        if (Screen.PicturesDrawn == _prevFrame)
            return true;

        _prevFrame = Screen.PicturesDrawn;
        return false;
    }
}
