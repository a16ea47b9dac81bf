namespace Game.Character;

public sealed partial class CameraManager
{
    /// <summary>The pose that the last mode left, on its way to the pose that the new one asks for.</summary>
    public struct CameraTransform(Camera cam)
    {
        const float FovSmoothSeconds = 0.05f, Tolerance = 0.001f;

        /// <summary>A pose further away than this, in metres, is cut to. A blend would fly there through the city's houses.</summary>
        const float LongestBlend = 40;

        Vector3 pos = cam.Transform.Position, posVel, rotVel = Vector3.Zero;
        Quaternion rot = cam.Transform.Rotation;
        float fov = cam.FieldOfView, fovVel, timeout, speedRatio = 1;

        /// <summary>Moves towards where the camera has just been put, and puts it here instead. False once the two agree.</summary>
        public bool Interpolate(Camera cam, float speed, float timeMax)
        {
            var view = cam.Transform;
            if (Vector3.Distance(pos, view.Position) > LongestBlend)
                return false;

            float smoothTime = speedRatio * speed;
            pos = Maths.SmoothDamp(pos, view.Position, ref posVel, smoothTime, Time.Delta);
            TurnTowards(view.EulerAngles, smoothTime);
            fov = Maths.SmoothDamp(fov, cam.FieldOfView, ref fovVel, FovSmoothSeconds, Time.Delta);

            bool isSettled = Vector3.DistanceSquared(pos, view.Position) < Tolerance
                && Quaternion.Angle(rot, view.Rotation) < Tolerance
                && MathF.Abs(fov - cam.FieldOfView) < Tolerance;

            timeout += Time.Delta;
            speedRatio = 1 - Maths.Clamp01(timeout / timeMax);
            view.SetPose(pos, rot);
            cam.FieldOfView = fov;
            return !isSettled;
        }

        void TurnTowards(Vector3 goal, float smoothTime)
        {
            var angles = rot.EulerAngles;
            for (int axis = 0; axis < 3; axis++)
            {
                float velocity = rotVel[axis], nearestGoal = angles[axis] + Maths.DeltaAngle(angles[axis], goal[axis]);
                angles[axis] = Maths.SmoothDamp(angles[axis], nearestGoal, ref velocity, smoothTime, Time.Delta);
                rotVel[axis] = velocity;
            }

            if (float.IsFinite(Vector3.Sum(angles)))
                rot = Quaternion.Euler(angles);
            Utils.Math.CorrectRotationUp(ref rot);
        }
    }
}
