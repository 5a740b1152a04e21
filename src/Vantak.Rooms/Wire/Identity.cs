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

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    /// <summary>The text form of a GUID, made from the secret's hash.</summary>
    public static string ProofOf(string secret) => new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(secret)).AsSpan(0, 16)).ToString();

    /// <summary>The id is the secret's proof, alone or followed by a hyphen and anything.</summary>
    public static bool Owns(string userId, string secret)
    {
        string proof = ProofOf(secret);
        return userId.StartsWith(proof, StringComparison.Ordinal) && (userId.Length == proof.Length || userId[proof.Length] == '-');
    }
}
