using System.Security.Cryptography;
using System.Text;

namespace Vantak.Rooms;

/// <summary>
/// A user id begins with the proof of a secret that only its own install holds, so that nobody else can say hello under it. The id is
/// shown to every member of a room; the secret goes only to the service.
/// </summary>
public static class Identity
{
    /// <summary>Hexadecimal digits of a secret.</summary>
    public const int SecretLength = 64;

    private const char Separator = '-';

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    /// <summary>The id that the secret proves, with a suffix that tells the installs of one secret apart or names a player.</summary>
    public static string IdOf(string secret, string suffix) => $"{ProofOf(secret)}{Separator}{suffix}";

    /// <summary>The id is the secret's proof, alone or followed by a hyphen and anything.</summary>
    public static bool Owns(string userId, string secret)
    {
        string proof = ProofOf(secret);
        return userId.StartsWith(proof, StringComparison.Ordinal) && (userId.Length == proof.Length || userId[proof.Length] == Separator);
    }

    /// <summary>The text form of a GUID, made from the secret's hash.</summary>
    private static string ProofOf(string secret) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(secret)).AsSpan(0, 16)).ToString();
}
