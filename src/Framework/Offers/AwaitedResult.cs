/*
 * Subscribes a handler, runs the request and completes the task with the first result that the
 * predicate accepts, then unsubscribes.
 */
namespace Wayhold.Framework.Offers;

/// <summary>Turns a request whose result comes back through an event into a task.</summary>
internal static class AwaitedResult
{
    public static Task<T> Of<T>(
        Action request, Predicate<T> isAnswer, Action<Action<T>> subscribe, Action<Action<T>> unsubscribe)
    {
        var answer = new TaskCompletionSource<T>();
        // The handler is attached before the request runs, because the result may be raised while
        // request() is still on the stack.
        subscribe(OnResult);
        try
        {
            request();
        }
        catch
        {
            unsubscribe(OnResult);
            throw;
        }

        return answer.Task;

        void OnResult(T result)
        {
            if (!isAnswer(result))
                return;

            unsubscribe(OnResult);
            answer.TrySetResult(result);
        }
    }
}
