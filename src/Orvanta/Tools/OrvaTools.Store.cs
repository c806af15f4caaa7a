/*
 * Reads and writes the plugin's shared store, enciphering keys and values on the way in and
 * deciphering values on the way out. The asynchronous calls queue a coroutine under their plain
 * key; it enciphers on a worker task, calls the bridge, then polls receivedAsyncValues, which
 * Dispatch fills, until its answer is there. OnOperationEnded then starts the next in that key's
 * queue, so each coroutine must reach it. The cipher gives the same text for the same key, which
 * is what lets stored keys and answers be matched.
 */
using System.Security.Cryptography;
using Orvanta.Cryptography;
using Orvanta.Tools;

namespace Orvanta;

// The shared store, whose keys and values reach the plugin only enciphered.
public sealed partial class OrvaTools
{
    private readonly AES aes = new();
    /// <summary>
    /// By plain key. The head of a queue is the operation now running, and a key with nothing to do
    /// has no entry.
    /// </summary>
    private readonly Dictionary<string, Queue<IEnumerator>> pending_operations = [];
    private readonly List<OrvaToolsAsyncData> receivedAsyncValues = [];

    /// <summary>
    /// Calls the cipher directly, so its exceptions reach the caller, whereas GetValue turns them
    /// into the default.
    /// </summary>
    public void SetValue(string _key, string _value) => orvaTools.SetValue(aes.Encrypt(_key), aes.Encrypt(_value));

    /// <summary>
    /// The default goes to the bridge unenciphered and may come back so; when it then cannot be
    /// deciphered, the result is the default all the same.
    /// </summary>
    public string? GetValue(string _key, string? _defaultValue = null) =>
        Decrypt(orvaTools.GetValue(Encrypt(_key), _defaultValue), _defaultValue);

    public void RemoveValue(string _key) => orvaTools.RemoveValue(aes.Encrypt(_key));

    public void GetValueAsync(string _key, Action<string?> _callback, string? _defaultValue = null) =>
        AddCoroutineToList(_key, GetValueCoroutine(_key, _callback, _defaultValue));

    public void SetValueAsync(string _key, string _value, Action<bool>? _callback = null) =>
        AddCoroutineToList(_key, SetValueCoroutine(_key, _value, _callback));

    /// <summary>Operations on one key run one after the other.</summary>
    private void AddCoroutineToList(string _key, IEnumerator _routine)
    {
        if (!pending_operations.TryGetValue(_key, out var queue)) pending_operations[_key] = queue = [];
        queue.Enqueue(_routine);
        // A count of 1 means that nothing else is running on this key. A second operation makes it
        // 2 and waits for OnOperationEnded.
        if (queue.Count == 1) StartRoutine(_routine);
    }

    private void OnOperationEnded(string _key)
    {
        var queue = pending_operations[_key];
        queue.Dequeue();
        if (queue.TryPeek(out var next)) StartRoutine(next);
        else pending_operations.Remove(_key);
    }

    /// <summary>Not started yet; empty when the text cannot be enciphered.</summary>
    public Task<string> EncryptAsync(string _text) => new(() => Encrypt(_text));

    /// <summary>Not started yet; the default when the text cannot be deciphered, or when there is none.</summary>
    public Task<string?> DecryptAsync(string? _text, string? _default) => new(() => Decrypt(_text, _default));

    /// <summary>None on this platform: the store is the plugin's alone.</summary>
    public string? GetSharedStoragePath() => null;

    private IEnumerator GetValueCoroutine(string _key, Action<string?> _callback, string? _defaultValue)
    {
        var key = EncryptAsync(_key);
        // The task is created cold; without Start the loop below would never end.
        key.Start();
        while (!key.IsCompleted) yield return null;

        orvaTools.GetValueAsync(key.Result, _defaultValue);
        OrvaToolsAsyncData? answer;
        while ((answer = TakeAnswer(key.Result, OrvaToolsAsyncData.EVENT_GET)) is null) yield return null;

        // An answer without a value reads as the default, rather than leaving the key waiting for another.
        var value = DecryptAsync(answer.value, _defaultValue);
        value.Start();
        while (!value.IsCompleted) yield return null;

        // Ensures at least one yield between the answer and the callback.
        yield return null;
        // The callback runs while this operation still heads the queue, so one that it adds for
        // the same key starts only after OnOperationEnded.
        Log.Guard(() => _callback(value.Result));
        OnOperationEnded(_key);
    }

    private IEnumerator SetValueCoroutine(string _key, string _value, Action<bool>? _callback)
    {
        var key = EncryptAsync(_key);
        var value = EncryptAsync(_value);
        key.Start();
        value.Start();
        while (!key.IsCompleted || !value.IsCompleted) yield return null;

        // Without an enciphered key nothing is sent and no answer is awaited; the callback gets
        // false, and the queue still moves on.
        var isEnciphered = key.Result.Length > 0;
        if (isEnciphered) orvaTools.SetValueAsync(key.Result, value.Result);
        while (isEnciphered && TakeAnswer(key.Result, OrvaToolsAsyncData.EVENT_SET) is null) yield return null;

        yield return null;
        Log.Guard(() => _callback?.Invoke(isEnciphered));
        OnOperationEnded(_key);
    }

    /// <summary>
    /// Takes the first match out of the list, so one answer serves one operation. The operation is
    /// compared too, since a get and a set share the same key.
    /// </summary>
    private OrvaToolsAsyncData? TakeAnswer(string _key, string _operation)
    {
        var answer = receivedAsyncValues.Find(_answer => _answer.key == _key && _answer.operation == _operation);
        if (answer is not null) receivedAsyncValues.Remove(answer);
        return answer;
    }

    /// <summary>Empty when the cipher's settings are unusable.</summary>
    private string Encrypt(string _text)
    {
        try
        {
            return aes.Encrypt(_text);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            return "";
        }
    }

    private string? Decrypt(string? _text, string? _default)
    {
        try
        {
            return string.IsNullOrEmpty(_text) ? _default : aes.Decrypt(_text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return _default;
        }
    }
}
