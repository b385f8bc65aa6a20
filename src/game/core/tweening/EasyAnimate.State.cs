public sealed partial class EasyAnimate
{
    /// <summary>Something that runs on a channel.</summary>
    public interface IState
    {
        bool Paused { get; set; }
        float StartTime { get; set; }

        /// <summary>Returns false once it has run its course.</summary>
        bool Update(float pCurrentTime);

        void Complete();
    }

    /// <summary>
    /// Carries a value from a start to an end, and lands exactly on the end. Without a setter it is a plain timeout.
    /// </summary>
    public struct State<T> : IState
    {
        public delegate T EAInterpolate(T pFrom, T pTo, float pQuota);
        public delegate void EASetter(T value);

        public T startValue, endValue;
        public float duration;
        public EAInterpolate interpolator;
        public EASetter? setter;
        public Action? onCompleted;

        public bool Paused { get; set; }
        public float StartTime { get; set; }

        public readonly bool Update(float pCurrentTime)
        {
            if (pCurrentTime < StartTime)
                return true;
            if (pCurrentTime >= StartTime + duration)
                return false;

            setter?.Invoke(interpolator(startValue, endValue, (pCurrentTime - StartTime) / duration));
            return true;
        }

        public readonly void Complete()
        {
            setter?.Invoke(endValue);
            onCompleted?.Invoke();
        }
    }
}
