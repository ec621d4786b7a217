namespace Poppadine.Engine.Animation;

/// <summary>Curves over a share of time from 0 to 1.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - (2 * t));

    /// <summary>Goes a little past 1 and comes back.</summary>
    public static float Overshoot(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One whole swing between -1 and 1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>The share of the stretch from <paramref name="start"/> to <paramref name="end"/> that has passed.</summary>
    public static float Within(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);

    /// <summary>One step of a critically damped spring towards a target that it never passes.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds)
    {
        var omega = 2 / Math.Max(smoothTime, 0.0001f);
        var k = omega * seconds;
        var decay = 1 / (1 + k + (0.48f * k * k) + (0.235f * k * k * k));
        var gap = current - target;
        var push = (velocity + (omega * gap)) * seconds;
        velocity = (velocity - (omega * push)) * decay;
        var next = target + ((gap + push) * decay);
        if (Vector2.Dot(-gap, next - target) <= 0)
        {
            return next;
        }

        velocity = default;
        return target;
    }
}
