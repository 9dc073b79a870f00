using System.Security.Cryptography;
using System.Text;

namespace Halvern;

/// <summary>MD5 and AES-ECB, as the score token and the stored files need them. They obscure; they do not protect.</summary>
public static class SecretTool
{
    public static string Md5Encrypt(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>A text that is not Base64, a wrong key and bad padding are thrown to the caller.</summary>
    public static string RijndaelDecrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
