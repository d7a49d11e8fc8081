namespace Wispshot.Engine;

/// <summary>The settings of a tween that has just been made. Each answers the tween, so that they chain.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0);
            return tween;
        }

        /// <param name="count">Negative for no end; 0 plays once, like 1.</param>
        public T Looped(int count, LoopStyle style = LoopStyle.Restart)
        {
            (tween.Loops, tween.LoopStyle) = (count, style);
            return tween;
        }

        /// <summary>Goals count from the starting value; on a sequence, those of all its tweens.</summary>
        public T Relative()
        {
            tween.IsRelative = true;
            return tween;
        }

        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>After the delay, before the starting value is read.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        /// <summary>Each time that the values have been set: every frame, and at every loop end.</summary>
        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>At the end of every loop, the last included, in whichever direction it ran.</summary>
        public T OnLoopEnd(Action action)
        {
            tween.LoopEnded += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Keeps it from playing until <see cref="Tween.Restart"/>.</summary>
        public T Held()
        {
            tween.Kill();
            return tween;
        }
    }
}
