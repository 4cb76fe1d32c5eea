/*
 * Lets a handler serve a single emit by chaining a remover behind it. AddOnce adds the pair; an
 * emit calls the handler, then Run, and RemoveBoth takes both out. If the handler throws, Run is
 * not reached and the pair stays for the next emit.
 */
namespace SketchArena.Game.Framework;

public abstract partial class EventManager
{
    /// <summary>
    /// Runs behind a handler added with Once and takes both out of the chain. It acts at its first run
    /// only, so an emit nested inside the first one cannot make it remove twice.
    /// </summary>
    private abstract class OnceRemoverBase(string eventType, Delegate callBack)
    {
        private bool _done;

        protected void RemoveBoth(Delegate self)
        {
            // After a nested emit has removed the pair, the outer emit still reaches Run; removing
            // again could throw for a dropped name or take out an equal handler.
            if (_done)
            {
                return;
            }
            _done = true;
            RemoveListener(eventType, callBack);
            RemoveListener(eventType, self);
        }
    }

    private sealed class OnceRemover(string eventType, EventCallBack callBack) : OnceRemoverBase(eventType, callBack)
    {
        /// <summary>
        /// The cast gives the delegate the chain's exact type, which RemoveListener demands; being
        /// equal by target and method, this new delegate matches the one AddOnce stored.
        /// </summary>
        public void Run() => RemoveBoth((EventCallBack)Run);
    }

    private sealed class OnceRemover<T>(string eventType, EventCallBack<T> callBack) : OnceRemoverBase(eventType, callBack)
    {
        public void Run(T arg1) => RemoveBoth((EventCallBack<T>)Run);
    }

    private sealed class OnceRemover<T, X>(string eventType, EventCallBack<T, X> callBack) : OnceRemoverBase(eventType, callBack)
    {
        public void Run(T arg1, X arg2) => RemoveBoth((EventCallBack<T, X>)Run);
    }

    private sealed class OnceRemover<T, X, Y>(string eventType, EventCallBack<T, X, Y> callBack) : OnceRemoverBase(eventType, callBack)
    {
        public void Run(T arg1, X arg2, Y arg3) => RemoveBoth((EventCallBack<T, X, Y>)Run);
    }

    private sealed class OnceRemover<T, X, Y, Z>(string eventType, EventCallBack<T, X, Y, Z> callBack) : OnceRemoverBase(eventType, callBack)
    {
        public void Run(T arg1, X arg2, Y arg3, Z arg4) => RemoveBoth((EventCallBack<T, X, Y, Z>)Run);
    }

    private sealed class OnceRemover<T, X, Y, Z, W>(string eventType, EventCallBack<T, X, Y, Z, W> callBack) : OnceRemoverBase(eventType, callBack)
    {
        public void Run(T arg1, X arg2, Y arg3, Z arg4, W arg5) => RemoveBoth((EventCallBack<T, X, Y, Z, W>)Run);
    }
}
