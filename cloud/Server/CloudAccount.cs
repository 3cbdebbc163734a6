using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Pawvale.Cloud;

/// <summary>
/// A player's account on the server: his id, the login role he signs in as, and that role's password. They lie in his data
/// folder, readable by him alone; the id in the file that the folder stand-in keeps too, so a player keeps it either way.
/// </summary>
public sealed record CloudAccount(string PlayerId, string Role, string Secret)
{
    public const string IdFile = "cloud_account.txt", SecretFile = "cloud_secret.json";

    /// <summary>Draws what is missing and keeps it before the server hears of it, so that a crash can't lose it.</summary>
    public static CloudAccount ReadOrCreate(string dataFolder)
    {
        string idFile = Path.Combine(dataFolder, IdFile), secretFile = Path.Combine(dataFolder, SecretFile);
        if (!File.Exists(idFile))
            AtomicFile.Write(idFile, RandomNumberGenerator.GetHexString(28, lowercase: true));
        string id = File.ReadAllText(idFile).Trim();
        if (id == "")
            throw new InvalidDataException($"{idFile} is empty.");

        if (!File.Exists(secretFile))
        {
            string role = "pv_" + RandomNumberGenerator.GetHexString(32, lowercase: true);
            var drawn = new Credential(role, RandomNumberGenerator.GetHexString(48, lowercase: true));
            AtomicFile.Write(secretFile, Json.Write(drawn));
        }
        Credential credential = Json.Read<Credential>(File.ReadAllText(secretFile))
            ?? throw new InvalidDataException($"{secretFile} holds no credential.");
        return new(id, credential.Role, credential.Secret);
    }

    private sealed record Credential([property: JsonRequired] string Role, [property: JsonRequired] string Secret);
}
