namespace Pawvale.Engine;

public static class TransformTweens
{
    private const int PathResolution = 10;

    extension(Transform self)
    {
        public ValueTween TweenPosition(Vector3 to, float duration) =>
            self.TweenValue(() => self.Position, to, duration, value => self.Position = value, Vector3.Lerp);

        public ValueTween TweenLocalY(float to, float duration) =>
            self.TweenFloat(
                () => self.LocalPosition.Y, to, duration, y => self.LocalPosition = self.LocalPosition with { Y = y });

        public ValueTween TweenScale(Vector3 to, float duration) => new(self, duration, to);

        public ValueTween TweenScale(float to, float duration) => self.TweenScale(new Vector3(to), duration);

        public ValueTween TweenScaleY(float to, float duration) =>
            self.TweenFloat(() => self.LocalScale.Y, to, duration, y => self.LocalScale = self.LocalScale with { Y = y });

        /// <summary>Takes the shortest way to a rotation in the world.</summary>
        public ValueTween TweenRotation(Quaternion to, float duration) =>
            self.TweenValue(() => self.Rotation, to, duration, value => self.Rotation = value, Quaternion.Slerp);

        /// <summary>Turns about one of its own axes, by whole turns and more if asked.</summary>
        public ValueTween TweenTurn(Vector3 localAxis, float degrees, float duration) => new(self, duration, () =>
        {
            Quaternion from = self.LocalRotation;
            return t => self.LocalRotation = from * Quaternion.Around(localAxis, degrees * t);
        });

        /// <summary>
        /// Scales to the peak and then to the rest, each way easing out quadratically: the quick answer to a hit. This tween is
        /// not handed out, so only killing the transform's tweens stops it; in return, starting one allocates nothing.
        /// </summary>
        public void Swell(Vector3 peak, float swelling, Vector3 rest, float settling) =>
            SwellTween.Start(self, peak, swelling, rest, settling);

        /// <summary>Swells by the amount and comes back, once.</summary>
        public ValueTween PunchScale(Vector3 amount, float duration) => new(self, duration, () =>
        {
            Vector3 rest = self.LocalScale;
            return t => self.LocalScale = t >= 1 ? rest : rest + amount * MathF.Sin(t * MathF.PI);
        });

        /// <summary>
        /// Moves from where it is along a Catmull-Rom curve through the world points, at an even pace before easing.
        /// </summary>
        public ValueTween TweenPath(IReadOnlyList<Vector3> points, float duration) => new(self, duration, () =>
        {
            Vector3[] corners = [.. Curve([self.Position, .. points])];
            float length = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
            return t => self.Position = t >= 1 ? corners[^1] : PointAlong(corners, t * length);
        });
    }

    private static IEnumerable<Vector3> Curve(Vector3[] knots)
    {
        for (int i = 0; i < knots.Length - 1; i++)
        {
            (Vector3 from, Vector3 to) = (knots[i], knots[i + 1]);
            Vector3 leaving = (to - knots[Math.Max(i - 1, 0)]) / 2;
            Vector3 arriving = (knots[Math.Min(i + 2, knots.Length - 1)] - from) / 2;
            for (int step = 0; step < PathResolution; step++)
                yield return Vector3.Hermite(from, leaving, to, arriving, (float)step / PathResolution);
        }
        yield return knots[^1];
    }

    private static Vector3 PointAlong(Vector3[] corners, float distance)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance < leg)
                return Vector3.MoveTowards(corners[i - 1], corners[i], distance);
            distance -= leg;
        }
        return corners[^1];
    }
}
