using R3;

namespace Tidelark.Engine;

/// <summary>Carries messages, by their type, between objects that do not know each other.</summary>
public static class MessageBroker
{
    private static Subject<object> _messages = new();

    static MessageBroker() => ProcessState.OnReset(() => _messages = new Subject<object>());

    public static void Publish(object message) => _messages.OnNext(message);

    public static Observable<T> Receive<T>() => _messages.OfType<object, T>();
}
