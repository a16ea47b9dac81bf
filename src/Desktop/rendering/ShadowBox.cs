namespace Desktop.Rendering;

/// <summary>The box of the world that a shadow map covers, seen from the sun.</summary>
readonly record struct ShadowBox(Matrix4x4 ToSunSpace, Vector3 Centre, Vector3 Size, int Texels)
{
    /// <summary>How far behind a caster its shadow starts, in texels.</summary>
    const float DepthBias = 0.8f;

    public float TexelMetres => Size.X / Texels;

    public Matrix4x4 WorldToClip => ToSunSpace * Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(new Vector3(2) / Size);

    /// <summary>Where a caster must be to throw a shadow into it.</summary>
    public Frustum Reach => new(WorldToClip, hasNearPlane: false);

    public Vector3 ToSun => -new Vector3(ToSunSpace.M13, ToSunSpace.M23, ToSunSpace.M33);

    /// <summary>With <see cref="Offset"/>, takes a point from the sun's space into the box, where each axis runs from -0.5 to 0.5.</summary>
    public Vector4 Scale => new(Vector3.One / Size, TexelMetres);

    public Vector4 Offset => new(-(Centre + Vector3.UnitZ * TexelMetres * DepthBias) / Size, Texels);

    public static Matrix4x4 SunSpace(Vector3 toSun) => Matrix4x4.CreateFromQuaternion(Quaternion.Look(-toSun).Inverted);

    /// <summary>It only ever moves by whole texels, so that shadows' edges do not crawl.</summary>
    public static ShadowBox Around(Vector3 point, Vector3 toSun, float span, float depth, int texels)
    {
        var toSunSpace = SunSpace(toSun);
        float texel = span / texels;
        return new(toSunSpace, Vector3.Round(Vector3.Transform(point, toSunSpace) / texel) * texel, new(span, span, depth), texels);
    }

    public bool Holds(in Bounds box) => Bounds.Around(Centre, Size) is var own && own.Including(box.Transformed(ToSunSpace)) == own;
}
