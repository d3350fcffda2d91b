/*
 * Turns a text into one Base64 string and back, deriving the key afresh on each call from the
 * secret and the current salt. Both directions get their cipher from CreateCipher, so the secret
 * and the salt must be the same when a string is read as when it was made. The IV travels inside
 * the string, because each encryption draws a new one.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Wayhold.Framework.DevConsole;

/// <summary>Encrypts a text with a shared secret and the salt of <see cref="LockSettings.Current"/>.</summary>
/// <remarks>Stored as Base64 of the IV's length (little-endian), the IV and the AES-256-CBC cipher text.</remarks>
public static class Crypto
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;

    public static string EncryptStringAES(string plainText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);

        using var aes = CreateCipher(sharedSecret);
        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, aes.IV.Length);
        // The default padding fills whole blocks: 5 bytes of text become 16, and the result is 4 +
        // 16 + 16 = 36 bytes before Base64.
        var encrypted = aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV);
        return Convert.ToBase64String([.. length, .. aes.IV, .. encrypted]);
    }

    public static string DecryptStringAES(string cipherText, string sharedSecret)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        ArgumentException.ThrowIfNullOrEmpty(sharedSecret);

        using var stored = new MemoryStream(Convert.FromBase64String(cipherText));
        using var aes = CreateCipher(sharedSecret);
        // Replaces the cipher's own random IV, and leaves the stream at the first byte of cipher
        // text, where the decryptor starts.
        aes.IV = ReadByteArray(stored);
        using var decryptor = aes.CreateDecryptor();
        using var reader = new StreamReader(new CryptoStream(stored, decryptor, CryptoStreamMode.Read));
        return reader.ReadToEnd();
    }

    /// <summary>Reads a length, and then that many bytes.</summary>
    public static byte[] ReadByteArray(Stream s)
    {
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        if (s.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false) < prefix.Length)
            throw new InvalidDataException("Stream did not contain properly formatted byte array");

        // Checked first, so that a damaged length cannot ask for gigabytes.
        var length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        // Length and Position need a seekable stream, such as the MemoryStream used above.
        if (length < 0 || length > s.Length - s.Position)
            throw new InvalidDataException("Did not read byte array properly");

        var bytes = new byte[length];
        s.ReadExactly(bytes);
        return bytes;
    }

    private static Aes CreateCipher(string sharedSecret)
    {
        var salt = Encoding.ASCII.GetBytes(LockSettings.Current.Salt);
        var aes = Aes.Create();
        // A change to the iterations, hash or key length makes strings stored earlier unreadable.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(sharedSecret, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes);
        return aes;
    }
}
