namespace FinToFur.Platform.Tweening;

/// <summary>Tweens of a transform's pose. Angles are in degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, end, duration).WithTarget(transform);

        public ValueTween<float> TweenX(float end, float duration) =>
            Tweens.To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration)
                .WithTarget(transform);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).WithTarget(transform);

        public ValueTween<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).WithTarget(transform);

        public ValueTween<Vector3> TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Quaternion end, float duration) =>
            Tweens.To(() => transform.Rotation, value => transform.Rotation = value, end, duration).WithTarget(transform);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenRotation(Rotations.Euler(eulerAngles), duration);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween<Quaternion> TweenLocalRotation(Vector3 eulerAngles, float duration) =>
            Tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, Rotations.Euler(eulerAngles), duration)
                .WithTarget(transform);

        /// <summary>Runs each local angle through every degree up to its end, whole turns included.</summary>
        public ValueTween<Vector3> TweenLocalSpin(Vector3 eulerAngles, float duration) =>
            Tweens.To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, eulerAngles, duration)
                .WithTarget(transform);

        /// <summary>Turns to face a world point as seen from where the transform stands now.</summary>
        public ValueTween<Quaternion> TweenLookAt(Vector3 point, float duration) =>
            transform.TweenRotation(transform.Rotation.LookingAlong(point - transform.Position), duration);

        /// <summary>
        /// Shakes by up to <paramref name="strength"/> about each axis; each swing misses the opposite of the one before by up to
        /// <paramref name="randomness"/>. An earlier shake is completed first, so that shakes never add up to a lasting tilt.
        /// </summary>
        public RotationShake ShakeRotation(Vector3 strength, float duration, int swingsPerSecond, float randomness)
        {
            Engine.Current.Tweens.Find<RotationShake>(transform)?.Complete();
            return new RotationShake(transform, strength, duration, swingsPerSecond, randomness);
        }
    }
}
