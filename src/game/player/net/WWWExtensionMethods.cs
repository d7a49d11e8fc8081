using System.Runtime.CompilerServices;

namespace WWWNet;

/// <summary>Lets an exchange be awaited.</summary>
public static class WWWExtensionMethods
{
    public static ExchangeAwaiter GetAwaiter(this HttpExchange exchange) => new(exchange);

    /// <summary>Resumes on the main thread in a later frame, however the exchange ended.</summary>
    public readonly struct ExchangeAwaiter(HttpExchange exchange) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public void OnCompleted(Action continuation) => MainThread.When(exchange.Completion, _ => continuation());

        public HttpExchange GetResult() => exchange;
    }
}
