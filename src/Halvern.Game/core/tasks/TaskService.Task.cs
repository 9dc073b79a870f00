using System.Collections;

namespace Halvern;

public sealed partial class TaskService
{
    /// <summary>One routine with start, pause, continue and stop.</summary>
    public sealed class Task(TaskHandle _handle)
    {
        private bool _running;
        private bool _paused;
        private bool _stopped;

        /// <summary>Tells a stopped run that is still waiting from the one started since.</summary>
        private int latestRun;

        public event TaskFinished? Finished;

        public void Start()
        {
            if (!_running)
            {
                (_stopped, _running, _paused) = (false, true, false);
                Instance.StartRoutine(CallWrapper(++latestRun));
            }
        }

        public void Pause() => _paused = true;

        public void Conti() => _paused = false;

        public void Stop() => (_stopped, _running) = (true, false);

        /// <summary>A routine that faults has run out; starting the task again makes a fresh one.</summary>
        private static bool Advance(IEnumerator? routine)
        {
            bool more = false;
            Log.Guard(() => more = routine?.MoveNext() ?? false);
            return more;
        }

        private IEnumerator CallWrapper(int run)
        {
            yield return null;
            if (run != latestRun)
            {
                yield break;
            }

            // The first wait is passed over: the second step follows in the same frame.
            IEnumerator? routine = _handle();
            Advance(routine);
            while (_running && run == latestRun)
            {
                if (_paused)
                {
                    yield return new WaitWhile(() => _paused && _running && run == latestRun);
                }
                else if (Advance(routine))
                {
                    yield return routine!.Current;
                }
                else
                {
                    _running = false;
                }
            }

            Finished?.Invoke(_stopped || run != latestRun);
        }
    }
}
