namespace Engine;

/// <summary>What a camera sees in the picture being drawn.</summary>
readonly struct View
{
    /// <summary>Under a sky, things dissolve between these multiples of the far clip, so that nothing is seen to be cut off.</summary>
    public const float FadeStart = 0.82f, FadeEnd = 1.12f;

    /// <summary>How much height counts towards the far clip, so that even a short view reaches the street from a tower.</summary>
    public const float HeightWeight = 0.4f;

    /// <summary>
    /// In metres: things that give way to the camera do so when they come this close to the eye, or to the line from the eye to
    /// what it follows. That line stops short of the subject, so that what stands beside it stays in the picture.
    /// </summary>
    const float EyeRoom = 1, SightMargin = 0.35f, SightShortfall = 0.8f;

    public readonly Camera Camera;
    public readonly Vector3 Eye, Right, Up, Forward;

    /// <summary>
    /// To OpenGL's clip space. That is left-handed like the world, so the one trace of mirroring is that front faces are clockwise.
    /// </summary>
    public readonly Matrix4x4 WorldToClip;

    /// <summary>How many pixels a metre covers: at one metre's distance, unless the camera is orthographic.</summary>
    public readonly float PixelsPerMetre;

    readonly Frustum frustum;

    /// <summary>The end of the line of sight to the subject; the eye when the camera follows nothing.</summary>
    readonly Vector3 sightEnd;

    public View(Camera camera, int width, int height)
    {
        var pose = camera.Transform.Drawn;
        (Camera, Eye) = (camera, pose.Position);
        (Right, Up, Forward) = (pose.Rotation * Vector3.Right, pose.Rotation * Vector3.Up, pose.Rotation * Vector3.Forward);

        var projection = Projection(camera, (float)width / height, HasSky ? camera.FarClip * FadeEnd / HeightWeight : camera.FarClip);
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted) * projection;
        frustum = new(WorldToClip);
        PixelsPerMetre = projection.M22 * height / 2;

        sightEnd = Eye;
        if (camera.Subject.OrNull() is { } subject)
        {
            var sight = subject.Drawn.Position + Vector3.Up * camera.SubjectHeight - Eye;
            float length = sight.Length();
            if (length > SightShortfall)
                sightEnd = Eye + sight * ((length - SightShortfall) / length);
        }
    }

    /// <summary>Whether it looks out into the distance, and not at a map or a model.</summary>
    public bool HasSky => Camera is { IsOrthographic: false, Backdrop: Backdrop.Sky };

    public float DistanceTo(in Bounds box) =>
        Camera.IsOrthographic ? Vector3.Dot(box.Centre - Eye, Forward) : Vector3.Distance(box.ClosestPoint(Eye), Eye);

    public bool Shows(in Bounds box) =>
        (!HasSky || ((box.ClosestPoint(Eye) - Eye) * new Vector3(1, HeightWeight, 1)).Length() < Camera.FarClip * FadeEnd) && frustum.Touches(box);

    /// <summary>Whether something that gives way to the camera would stand in its way. Never in a map or a model's picture.</summary>
    public bool IsInTheWay(in Bounds box) =>
        HasSky && (Vector3.DistanceSquared(box.ClosestPoint(Eye), Eye) < EyeRoom * EyeRoom || box.Grown(SightMargin).Intersects(Eye, sightEnd));

    static Matrix4x4 Projection(Camera camera, float aspect, float far)
    {
        float near = camera.NearClip, depth = far - near;
        float zoom = 1 / (camera.IsOrthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2));
        var across = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        var shift = camera.LensShift * 2;
        return camera.IsOrthographic
            ? across with { M33 = 2 / depth, M43 = -(far + near) / depth, M44 = 1, M41 = shift.X, M42 = shift.Y }
            : across with { M33 = (far + near) / depth, M43 = -2 * far * near / depth, M34 = 1, M31 = shift.X, M32 = shift.Y };
    }
}
