namespace Engine;

/// <summary>What a camera sees in the picture being drawn.</summary>
readonly struct View
{
    public readonly Camera Camera;
    public readonly Vector3 Eye, Right, Up, Forward;

    /// <summary>
    /// To OpenGL's clip space. That is left-handed like the world, so the one trace of mirroring is that front faces are clockwise.
    /// </summary>
    public readonly Matrix4x4 WorldToClip;

    public readonly Frustum Frustum;

    /// <summary>How many pixels a metre covers: at one metre's distance, unless the camera is orthographic.</summary>
    public readonly float PixelsPerMetre;

    public View(Camera camera, int width, int height)
    {
        var pose = camera.Transform.Drawn;
        (Camera, Eye) = (camera, pose.Position);
        (Right, Up, Forward) = (pose.Rotation * Vector3.Right, pose.Rotation * Vector3.Up, pose.Rotation * Vector3.Forward);

        var projection = Projection(camera, (float)width / height);
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted) * projection;
        Frustum = new(WorldToClip);
        PixelsPerMetre = projection.M22 * height / 2;
    }

    public float DistanceTo(in Bounds box) =>
        Camera.IsOrthographic ? Vector3.Dot(box.Centre - Eye, Forward) : Vector3.Distance(box.ClosestPoint(Eye), Eye);

    static Matrix4x4 Projection(Camera camera, float aspect)
    {
        float near = camera.NearClip, far = camera.FarClip, depth = far - near;
        float zoom = 1 / (camera.IsOrthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2));
        var across = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        return camera.IsOrthographic
            ? across with { M33 = 2 / depth, M43 = -(far + near) / depth, M44 = 1 }
            : across with { M33 = (far + near) / depth, M43 = -2 * far * near / depth, M34 = 1 };
    }
}
