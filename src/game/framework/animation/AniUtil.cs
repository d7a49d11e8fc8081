/// <summary>Timed routines that report a progress once a frame.</summary>
public static class AniUtil
{
    public static float SmoothStep01(float t) => Maths.SmoothStep(t);

    /// <summary>Reports 0 at once, a smoothly rising value at the end of each frame, then 1, and ends.</summary>
    public static Animation StartSmoothLerp(Component mb, float timeLength, Action<float> updateFunc, Action? endFunc) =>
        new(mb, updateFunc, endFunc, timeLength, last: 1, time => SmoothStep01(time / timeLength));

    /// <summary>Rises, holds and falls, for so many seconds each.</summary>
    public static Animation StartSmoothShowHide(
        Component mb, float t1, float t2, float t3, Action<float> updateFunc, Action? endFunc) =>
        new(mb, updateFunc, endFunc, t1 + t2 + t3, last: 0,
            time => time < t1 ? SmoothStep01(time / t1) : 1 - SmoothStep01((time - t1 - t2) / t3));

    public static IEnumerable<Wait> RunTime(float timeLength, Action<float> callback)
    {
        for (var time = 0f; time < timeLength; time += Clock.DeltaTime)
        {
            callback(time / timeLength);
            yield return Wait.NextFrame;
        }

        callback(1);
    }

    /// <summary>Reports the height of a dropped ball, from 1 to rest.</summary>
    public static IEnumerable<Wait> DropAnimation(float timeLength, Action<float> callback) =>
        RunTime(timeLength, p => callback(MathF.Abs((1 - p) * (1 - p) * MathF.Cos(MathF.Tau * p * p))));

    /// <summary>A running progress. Once stopped it calls nothing more.</summary>
    public sealed class Animation
    {
        readonly Action? endFunc;
        readonly Routine _routine;

        internal Animation(
            Component mb, Action<float> updateFunc, Action? endFunc, float length, float last, Func<float, float> curve)
        {
            this.endFunc = endFunc;
            updateFunc(0);
            _routine = mb.StartRoutine(Steps());

            IEnumerable<Wait> Steps()
            {
                yield return Wait.EndOfFrame;
                for (var time = Clock.DeltaTime; time < length; time += Clock.DeltaTime)
                {
                    updateFunc(curve(time));
                    yield return Wait.EndOfFrame;
                }

                updateFunc(last);
                End();
            }
        }

        public bool stopFlag { get; private set; }

        public void Stop()
        {
            stopFlag = true;
            _routine.Stop();
        }

        public void End() => endFunc?.Invoke();
    }
}
