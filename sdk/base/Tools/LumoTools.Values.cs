using System.Security.Cryptography;
using Mellowbay.Cryptography;
using static Mellowbay.Tools.Utils;

namespace Mellowbay.Tools;

// The library's value store, which only ever sees encrypted keys and values.
public sealed partial class LumoTools
{
    private readonly AES aes = new(SdkSettings.Current.ValueStoreSecrets);
    private readonly List<LumoToolsAsyncData> receivedAsyncValues = [];

    /// <summary>By plain key; the head of each queue is the operation that runs.</summary>
    private readonly Dictionary<string, Queue<IEnumerator<Wait>>> pending_operations = [];

    public void SetValue(string key, string value) => lumoTools.SetValue(aes.Encrypt(key), aes.Encrypt(value));

    public string GetValue(string key, string default_value = "") =>
        Attempt(() => aes.Decrypt(lumoTools.GetValue(aes.Encrypt(key), default_value)), default_value);

    // The library knows the key only encrypted: the plain one would remove nothing.
    public void RemoveValue(string key) => lumoTools.RemoveValue(aes.Encrypt(key));

    /// <summary>Operations on one key run in the order in which they were asked for.</summary>
    public void GetValueAsync(string key, Action<string> callback, string default_value = "")
    {
        if (!TryQueue(key, Get(key, callback, default_value)))
            callback(default_value);
    }

    /// <inheritdoc cref="GetValueAsync"/>
    public void SetValueAsync(string key, string value, Action<bool>? callback = null)
    {
        if (!TryQueue(key, Set(key, value, callback)))
            callback?.Invoke(false);
    }

    private static string Attempt(Func<string> cipherWork, string fallback)
    {
        try
        {
            return cipherWork();
        }
        catch (Exception failure)
            when (failure is CryptographicException or FormatException or ArgumentException or NativeException)
        {
            return fallback;
        }
    }

    private Task<string> EncryptAsync(string text) => Background.Run(() => Attempt(() => aes.Encrypt(text), ""));

    private Task<string> DecryptAsync(string text, string default_value) =>
        Background.Run(() => Attempt(() => aes.Decrypt(text), default_value));

    private bool TryQueue(string? key, IEnumerator<Wait> operation)
    {
        if (key is null || !SceneObject.ActiveInHierarchy)
            return false;

        if (pending_operations.TryAdd(key, new([operation])))
            StartRoutine(operation);
        else
            pending_operations[key].Enqueue(operation);
        return true;
    }

    private IEnumerator<Wait> Get(string key, Action<string> callback, string default_value)
    {
        Task<string> sealedKey = EncryptAsync(key);
        yield return Wait.Until(() => sealedKey.IsCompleted);

        lumoTools.GetValueAsync(sealedKey.Result, default_value);
        string? sealedValue;
        do
        {
            sealedValue = TakeAnswer(LumoToolsAsyncData.EVENT_GET, sealedKey.Result)?.value;
            yield return Wait.Frame;
        }
        while (sealedValue is null);

        Task<string> value = DecryptAsync(sealedValue, default_value);
        yield return Wait.Until(() => value.IsCompleted);
        yield return Wait.Frame;

        Log.Guard(() => callback(value.Result));
        OnOperationEnded(key);
    }

    private IEnumerator<Wait> Set(string key, string value, Action<bool>? callback)
    {
        (Task<string> sealedKey, Task<string> sealedValue) = (EncryptAsync(key), EncryptAsync(value));
        yield return Wait.Until(() => sealedKey.IsCompleted && sealedValue.IsCompleted);

        // A failed encryption gives "", which stored would wipe the value and be reported as a success.
        bool storable = sealedKey.Result != "" && sealedValue.Result != "";
        if (storable)
        {
            lumoTools.SetValueAsync(sealedKey.Result, sealedValue.Result);
            yield return Wait.Until(() => TakeAnswer(LumoToolsAsyncData.EVENT_SET, sealedKey.Result) is not null);
            yield return Wait.Frame;
        }

        Log.Guard(() => callback?.Invoke(storable));
        OnOperationEnded(key);
    }

    private LumoToolsAsyncData? TakeAnswer(string operation, string sealedKey)
    {
        LumoToolsAsyncData? answer =
            receivedAsyncValues.Find(received => received.operation == operation && received.key == sealedKey);
        if (answer is not null)
            receivedAsyncValues.Remove(answer);
        return answer;
    }

    private void OnOperationEnded(string key)
    {
        Queue<IEnumerator<Wait>> queue = pending_operations[key];
        queue.Dequeue();
        if (queue.TryPeek(out IEnumerator<Wait>? next))
            StartRoutine(next);
        else
            pending_operations.Remove(key);
    }
}
