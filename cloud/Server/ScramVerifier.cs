using System.Security.Cryptography;
using System.Text;

namespace Pawvale.Cloud;

/// <summary>
/// What the server keeps of a password for SCRAM-SHA-256 sign-ins: enough to check a proof of it, and never the password.
/// </summary>
public static class ScramVerifier
{
    private const int Iterations = 4096, SaltBytes = 16, KeyBytes = 32;

    /// <param name="password">Plain ASCII, so that no normalisation of the text can change it.</param>
    public static string Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        byte[] salted = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, KeyBytes);
        byte[] storedKey = SHA256.HashData(HMACSHA256.HashData(salted, "Client Key"u8));
        byte[] serverKey = HMACSHA256.HashData(salted, "Server Key"u8);
        return $"SCRAM-SHA-256${Iterations}:{Convert.ToBase64String(salt)}"
            + $"${Convert.ToBase64String(storedKey)}:{Convert.ToBase64String(serverKey)}";
    }
}
