using System.Security.Cryptography;
using System.Text;

namespace Orvanta.Cryptography;

/// <summary>The kit's text cipher. Its vector is fixed, because enciphered keys are looked up and so must always come out alike.</summary>
public sealed class AES
{
    private const int ITERATIONS = 1000;
    private const int KEY_LENGTH = 32;
    private const int SHORTEST_SALT = 8;

    /// <summary>The deployment's own, from its settings file; a caller may give others for one operation.</summary>
    public static string PASSWORD => KitSettings.Current.CipherPassword;

    public static string SALT => KitSettings.Current.CipherSalt;

    public static string INITVECTOR => KitSettings.Current.CipherVector;

    public byte[] SaltBytes { get; } = Encoding.UTF8.GetBytes(SALT);

    public byte[] InitVectorBytes { get; } = Encoding.UTF8.GetBytes(INITVECTOR);

    public string Encrypt(string _plainText) => Convert.ToBase64String(EncryptToBytes(_plainText));

    /// <summary>A text that travelled in a link may have had its plus signs turned into spaces.</summary>
    public string Decrypt(string _cipherText) => Decrypt(Convert.FromBase64String(_cipherText.Replace(' ', '+'))).TrimEnd('\0');

    public byte[] EncryptToBytes(string _plainText, string? _password = null, string? _salt = null, string? _vector = null) =>
        EncryptToBytes(Encoding.UTF8.GetBytes(_plainText), _password, _salt, _vector);

    public byte[] EncryptToBytes(byte[] _plainBytes, string? _password = null, string? _salt = null, string? _vector = null)
    {
        using var cipher = CreateCipher(_password, _salt);
        return cipher.EncryptCbc(_plainBytes, Bytes(_vector, InitVectorBytes));
    }

    /// <summary>Deciphers the whole text at once: a stream read only once could stop short of the end of a long one.</summary>
    public string Decrypt(byte[] _cipherBytes, string? _password = null, string? _salt = null, string? _vector = null)
    {
        using var cipher = CreateCipher(_password, _salt);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(_cipherBytes, Bytes(_vector, InitVectorBytes)));
    }

    private static byte[] Bytes(string? _given, byte[] _default) => string.IsNullOrEmpty(_given) ? _default : Encoding.UTF8.GetBytes(_given);

    // One for each operation, so that any number of threads can use this object at once without waiting for each other.
    private Aes CreateCipher(string? _password, string? _salt)
    {
        var password = Encoding.UTF8.GetBytes(string.IsNullOrEmpty(_password) ? PASSWORD : _password);
        var salt = Bytes(_salt, SaltBytes);
        ArgumentOutOfRangeException.ThrowIfLessThan(salt.Length, SHORTEST_SALT, nameof(_salt));

        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, ITERATIONS, HashAlgorithmName.SHA1, KEY_LENGTH);
        return cipher;
    }
}
