using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The part of the world that a projection shows.</summary>
readonly struct Frustum
{
    readonly Planes planes;

    /// <param name="hasNearPlane">False for a light, whose shadows may be cast from any distance.</param>
    public Frustum(in Matrix4x4 worldToClip, bool hasNearPlane = true)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
        if (!hasNearPlane)
            planes[4] = Vector4.UnitW;
    }

    /// <summary>May be true of a box just outside a corner, but is never false of one that shows.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1), extents = new(box.Extents, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
