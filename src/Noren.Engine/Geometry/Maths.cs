namespace Noren.Engine.Geometry;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    private const float TinyLength = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between the two ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + ((to - from) * Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new Vector2(cos, sin);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep)
    {
        var distance = Vector2.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + ((target - current) * (maxStep / distance));
    }

    /// <summary>One exact step of a critically damped spring, so the glide is the same at any frame rate.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + (offset * stiffness)) * delta;
        velocity = (velocity - (drift * stiffness)) * decay;
        return target + ((offset + drift) * decay);
    }

    extension(Vector2 vector)
    {
        /// <summary>Degrees anticlockwise from the x axis.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized()
        {
            var length = vector.Length();
            return length > TinyLength ? vector / length : Vector2.Zero;
        }

        public Vector2 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

        public Vector2 Rotated(float degrees) => Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(degrees * DegreesToRadians));

        /// <summary>Positive when <paramref name="other"/> points to the left of this vector.</summary>
        public float CrossWith(Vector2 other) => (vector.X * other.Y) - (vector.Y * other.X);

        public Vector2 NearestOnSegment(Vector2 a, Vector2 b)
        {
            var along = b - a;
            var lengthSquared = along.LengthSquared();
            return lengthSquared == 0 ? a : a + (along * Clamp01(Vector2.Dot(vector - a, along) / lengthSquared));
        }
    }
}
