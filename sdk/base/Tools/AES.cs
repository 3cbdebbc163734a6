using System.Security.Cryptography;
using System.Text;

namespace Mellowbay.Cryptography;

/// <summary>The key material of <see cref="AES"/>. What was encrypted with one set can be read only with that set.</summary>
public sealed class AESSecrets
{
    public string SALT { get; init; } = "";

    /// <summary>Exactly 16 ASCII characters.</summary>
    public string INITVECTOR { get; init; } = "";

    public string PASSWORD { get; init; } = "";
}

/// <summary>
/// AES-256 in CBC mode, for any thread. The vector is fixed, so that equal texts encrypt alike: the value store finds an
/// entry by its encrypted key.
/// </summary>
public sealed class AES(AESSecrets secrets)
{
    private const int KeyIterations = 1000;
    private const int KeyBytes = 32;

    private readonly Lock LOCK = new();

    public byte[] SaltBytes { get; } = Encoding.UTF8.GetBytes(secrets.SALT);
    public byte[] InitVectorBytes { get; } = Encoding.UTF8.GetBytes(secrets.INITVECTOR);

    /// <summary>Answers Base64.</summary>
    public string Encrypt(string plainText)
    {
        lock (LOCK)
            return Convert.ToBase64String(EncryptToBytes(plainText));
    }

    /// <summary>Takes Base64, also after a trip through a query has turned its plus signs into spaces.</summary>
    public string Decrypt(string cipherText)
    {
        ArgumentNullException.ThrowIfNull(cipherText);
        lock (LOCK)
            return Decrypt(Convert.FromBase64String(cipherText.Replace(' ', '+'))).TrimEnd('\0');
    }

    /// <summary>Key material that is null or empty is replaced by the configured one.</summary>
    public byte[] EncryptToBytes(string plainText, string? password = null, string? salt = null, string? initialVector = null) =>
        EncryptToBytes(Encoding.UTF8.GetBytes(plainText), password, salt, initialVector);

    public byte[] EncryptToBytes(
        byte[] plainTextBytes, string? password = null, string? salt = null, string? initialVector = null)
    {
        using Aes cipher = Cipher(password, salt);
        return cipher.EncryptCbc(plainTextBytes, BytesOr(initialVector, InitVectorBytes));
    }

    public string Decrypt(byte[] cipherTextBytes, string? password = null, string? salt = null, string? initialVector = null)
    {
        using Aes cipher = Cipher(password, salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(cipherTextBytes, BytesOr(initialVector, InitVectorBytes)));
    }

    private static byte[] BytesOr(string? text, byte[] configured) =>
        string.IsNullOrEmpty(text) ? configured : Encoding.UTF8.GetBytes(text);

    private Aes Cipher(string? password, string? salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            string.IsNullOrEmpty(password) ? secrets.PASSWORD : password, BytesOr(salt, SaltBytes),
            KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        return cipher;
    }
}
