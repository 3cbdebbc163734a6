using System.Security.Cryptography;
using Mellowbay.Cryptography;

namespace Pawvale.Content.Sdk;

/// <summary>The value store's key material: from the settings, and where those are unset, drawn once for this install.</summary>
internal static class ValueStoreSecrets
{
    private const int PhraseLength = 50;
    private const int VectorLength = 16;
    private const string Symbols = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static AESSecrets From(AppSettings settings)
    {
        // Not among the preferences: resetting the saved data clears those, and the stored values outlive that.
        var drawn = new KeyValueFile(Path.Combine(Application.Device.DataFolder, "secrets.json"));
        var secrets = new AESSecrets
        {
            SALT = Secret(settings.ValueStoreSalt, "salt", PhraseLength),
            INITVECTOR = Secret(settings.ValueStoreVector, "vector", VectorLength),
            PASSWORD = Secret(settings.ValueStorePassword, "password", PhraseLength),
        };
        drawn.Save();
        return secrets;

        string Secret(string setting, string name, int length)
        {
            if (setting != "")
                return setting;

            string secret = drawn.Get(name) ?? RandomNumberGenerator.GetString(Symbols, length);
            drawn.Set(name, secret);
            return secret;
        }
    }
}
