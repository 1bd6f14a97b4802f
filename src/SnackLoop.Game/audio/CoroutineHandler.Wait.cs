using System.Collections;

namespace Tidepool.Audio;

public sealed partial class CoroutineHandler
{
    /// <summary>
    /// A routine that waits for an instruction and then calls back; a repeating one waits and calls again
    /// until stopped. A callback that throws is logged as one wrapped error and the routine goes on.
    /// </summary>
    public sealed class Wait : IEnumerator
    {
        internal readonly object? instruction;
        internal readonly Action? callback;
        internal readonly bool repeating;
        internal bool callAction;

        /// <summary>Waits for <paramref name="instruction"/>, then calls <paramref name="callback"/>.</summary>
        public Wait(object? instruction, Action? callback, bool repeating)
        {
            this.instruction = instruction;
            this.callback = callback;
            this.repeating = repeating;
        }

        /// <inheritdoc />
        public object? Current { get; private set; }

        /// <inheritdoc />
        public bool MoveNext()
        {
            Current = null;
            if (callAction)
            {
                try
                {
                    callback?.Invoke();
                }
                catch (Exception e)
                {
                    Utils.LogException(e, "CoroutineHandler.Wait");
                }

                if (!repeating)
                {
                    return false;
                }
            }

            callAction = true;
            Current = instruction;
            return true;
        }

        /// <summary>Starts over: the next step waits again before calling back.</summary>
        public void Reset() => callAction = false;
    }
}
