using System.Security.Cryptography;
using System.Text;

namespace Pipstorm.Game;

/// <summary>Turns the save's JSON into Base64 cipher text and back. It deters casual editing; it keeps no secret.</summary>
public sealed class SaveCipher(string passphrase)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Encrypt(string plainString)
    {
        using var cipher = GetCryproProvider();
        return Convert.ToBase64String(cipher.EncryptEcb(StrictUtf8.GetBytes(plainString), PaddingMode.PKCS7));
    }

    public string Decrypt(string encryptedString)
    {
        using var cipher = GetCryproProvider();
        var plain = cipher.DecryptEcb(Convert.FromBase64String(encryptedString), PaddingMode.PKCS7);

        // The format has no checksum, but a damaged block decrypts to noise, which is hardly ever clean text.
        if (plain.AsSpan().ContainsAnyInRange((byte)0, (byte)8) || plain.AsSpan().ContainsAnyInRange((byte)14, (byte)31))
            throw new InvalidDataException("The save is damaged.");
        return StrictUtf8.GetString(plain);
    }

    private TripleDES GetCryproProvider()
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passphrase));
        var cipher = TripleDES.Create();

        // Two-key TripleDES: the first key serves again as the third.
        cipher.Key = [.. digest, .. digest.AsSpan(0, 8)];
        return cipher;
    }
}
