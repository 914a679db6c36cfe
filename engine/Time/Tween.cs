/*
 * Builds animations as trees: Change does the work at the leaves, while Sequence, Join and Repeat
 * combine other tweens. A Playback calls Advance on the root once a frame, and the call passes
 * down to whichever tweens are due. Each returns null while it runs and its unused seconds once it
 * has ended, so that the next tween can start within the same frame. Progress is stored in the
 * tween itself, so one object should not be in two running animations, and needs Rewind before it
 * can run again.
 */
namespace Escape.Engine;

/// <summary>A change over time, played with <see cref="Waits.Play"/>. It starts from whatever it finds when its turn comes.</summary>
/// <remarks>Unless told otherwise a tween slows down towards its end (<see cref="Ease.OutQuad"/>).</remarks>
public abstract class Tween
{
    public static Tween Move(Node node, Vector2 to, double seconds, Easing? ease = null) =>
        Between(() => node.Position, to, value => node.Position = value, seconds, ease);

    public static Tween Scale(Node node, float to, double seconds, Easing? ease = null) =>
        Scale(node, new Vector2(to), seconds, ease);

    public static Tween Scale(Node node, Vector2 to, double seconds, Easing? ease = null) =>
        Between(() => node.Scale, to, value => node.Scale = value, seconds, ease);

    public static Tween Resize(Node node, Vector2 to, double seconds, Easing? ease = null) =>
        Between(() => node.Size, to, value => node.Size = value, seconds, ease);

    public static Tween Fade(Node node, float to, double seconds, Easing? ease = null) =>
        Number(() => node.Opacity, to, value => node.Opacity = value, seconds, ease);

    /// <summary>Turns to an angle in degrees clockwise, taken as it stands: 720 is two whole turns from 0.</summary>
    public static Tween Rotate(Node node, float to, double seconds, Easing? ease = null) =>
        Number(() => node.Rotation, to, value => node.Rotation = value, seconds, ease);

    /// <summary>
    /// Counts from the angle found at the start, so in a Loop each pass turns further. A looped
    /// Rotate would stand still from its second pass, being at its target already.
    /// </summary>
    public static Tween RotateBy(Node node, float degrees, double seconds, Easing? ease = null) =>
        Of(() => node.Rotation, (from, t) => node.Rotation = from + degrees * t, seconds, ease);

    /// <summary>Moves along a Catmull-Rom curve from where the node is through the given points.</summary>
    public static Tween Along(Node node, Vector2[] points, double seconds, Easing? ease = null) =>
        Of<Vector2[]>(() => [node.Position, .. points], (path, t) => node.Position = OnCurve(path, t), seconds, ease);

    public static Tween Number(Func<float> get, float to, Action<float> set, double seconds, Easing? ease = null) =>
        Of(get, (from, t) => set(float.Lerp(from, to, t)), seconds, ease);

    public static Tween Delay(double seconds) => Of(() => 0, (_, _) => { }, seconds, Ease.Linear);

    /// <summary>One after the other.</summary>
    public Tween Then(Tween next) => new Sequence(this, next);

    /// <summary>Both at once, until the longer has ended.</summary>
    public Tween With(Tween other) => new Join(this, other);

    /// <summary>Again and again, for ever unless a count is given.</summary>
    public Tween Loop(int times = int.MaxValue) => new Repeat(this, times);

    /// <summary>Moves on. Null while the tween runs; once it has ended, the time that it did not need.</summary>
    internal abstract float? Advance(float seconds);

    /// <summary>
    /// Clears the progress only. What the tween has already set stays, and the next Advance reads
    /// its start value from there.
    /// </summary>
    internal abstract void Rewind();

    internal abstract void Finish();

    static Tween Between(Func<Vector2> get, Vector2 to, Action<Vector2> set, double seconds, Easing? ease) =>
        Of(get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds, ease);

    static Tween Of<T>(Func<T> start, Action<T, float> apply, double seconds, Easing? ease) =>
        new Change<T>(start, apply, (float)seconds, ease ?? Ease.OutQuad);

    /// <summary>
    /// Each leg between neighbouring points takes an equal share of t, whatever its length. With
    /// three points, t = 0.75 gives along = 1.5, so leg 1 at s = 0.5.
    /// </summary>
    static Vector2 OnCurve(Vector2[] path, float t)
    {
        var along = t * (path.Length - 1);
        // At t = 1 this keeps to the last leg with s = 1, which lands exactly on the last point.
        var leg = Math.Min((int)along, path.Length - 2);
        var s = along - leg;
        // The curve needs a neighbour on either side of the leg; at the ends of the path the end
        // point stands in for it.
        Vector2 Point(int offset) => path[Math.Clamp(leg + offset, 0, path.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + s / 2 * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    sealed class Change<T>(Func<T> start, Action<T, float> apply, float duration, Easing ease) : Tween
    {
        /// <summary>
        /// Summed frame lengths can fall just short of the duration, which would otherwise cost one
        /// more frame.
        /// </summary>
        const float Slack = 1e-4f;

        T from = default!;
        float? elapsed;
        bool ended;

        internal override float? Advance(float seconds)
        {
            // An ended tween hands the whole frame on, which is how Sequence gets past its first
            // part.
            if (ended)
                return seconds;
            if (elapsed is null)
                from = start();
            elapsed = (elapsed ?? 0) + seconds;
            ended = elapsed >= duration - Slack;
            // The last step applies exactly 1, whatever the easing gives there. It also keeps a
            // duration of zero from being divided by.
            apply(from, ended ? 1 : ease(elapsed.Value / duration));
            // With a duration of 0.5, an elapsed time of 0.51 leaves 0.01 over. Max covers an end
            // reached within the slack, where the difference is negative.
            return ended ? Math.Max(0, elapsed.Value - duration) : null;
        }

        internal override void Rewind() => (elapsed, ended) = (null, false);

        /// <summary>
        /// A full duration is enough from any point, and a tween not yet begun still reads its
        /// start value first.
        /// </summary>
        internal override void Finish() => Advance(duration);
    }

    abstract class Pair(Tween first, Tween second) : Tween
    {
        protected Tween First => first;
        protected Tween Second => second;

        internal override void Rewind()
        {
            first.Rewind();
            second.Rewind();
        }

        internal override void Finish()
        {
            // The order matters in a sequence: the second may read its start value from what the
            // first has just set.
            first.Finish();
            second.Finish();
        }
    }

    sealed class Sequence(Tween first, Tween second) : Pair(first, second)
    {
        internal override float? Advance(float seconds) =>
            First.Advance(seconds) is { } rest ? Second.Advance(rest) : null;
    }

    sealed class Join(Tween first, Tween second) : Pair(first, second)
    {
        internal override float? Advance(float seconds) =>
            (First.Advance(seconds), Second.Advance(seconds)) is ({ } one, { } other) ? Math.Min(one, other) : null;
    }

    sealed class Repeat(Tween body, int times) : Tween
    {
        int done;

        internal override float? Advance(float seconds)
        {
            // One frame can span several passes: with a body of 0.1 s, 0.25 s completes two and
            // puts 0.05 s into the third.
            while (done < times)
            {
                if (body.Advance(seconds) is not { } rest)
                    return null;
                if (++done < times)
                    body.Rewind();

                // An endless loop of no length would never give the frame back.
                if (rest >= seconds && times == int.MaxValue)
                    return null;
                seconds = rest;
            }
            return seconds;
        }

        internal override void Rewind()
        {
            done = 0;
            body.Rewind();
        }

        internal override void Finish()
        {
            // An endless loop has no end to jump to, so just the current pass is finished. A
            // counted one gets enough time for all its remaining passes.
            if (times == int.MaxValue)
                body.Finish();
            else
                Advance(float.MaxValue);
        }
    }
}
