using System.Collections.Concurrent;

namespace Wispshot.Services;

/// <summary>Push messages without a network: each text file left in the data folder's "inbox" is delivered once.</summary>
public sealed class LocalPushClient(string dataFolder) : IPushClient
{
    readonly string _inbox = Path.Combine(dataFolder, "inbox");
    readonly ConcurrentQueue<PushMessage> _waiting = [];
    EventHandler<PushToken>? _tokenReceived;
    EventHandler<PushMessage>? _messageReceived;

    /// <summary>The token is the inbox's path, and is announced to the first listener.</summary>
    public event EventHandler<PushToken> TokenReceived
    {
        add
        {
            var isFirst = _tokenReceived is null;
            _tokenReceived += value;
            if (isFirst)
                _tokenReceived?.Invoke(this, new(_inbox));
        }
        remove => _tokenReceived -= value;
    }

    /// <summary>Messages wait until somebody listens.</summary>
    public event EventHandler<PushMessage> MessageReceived
    {
        add
        {
            _messageReceived += value;
            while (_waiting.TryDequeue(out var message))
                _messageReceived?.Invoke(this, message);
        }
        remove => _messageReceived -= value;
    }

    public PushDependencyStatus CheckAndFixDependencies()
    {
        try
        {
            foreach (var path in Directory.Exists(_inbox) ? Directory.GetFiles(_inbox, "*.txt").Order().ToArray() : [])
            {
                var message = new PushMessage(BoundedFile.ReadAllText(path));
                File.Move(path, Path.ChangeExtension(path, ".delivered"), overwrite: true);
                _waiting.Enqueue(message);
            }

            return PushDependencyStatus.Available;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return PushDependencyStatus.InboxUnreadable;
        }
    }
}
