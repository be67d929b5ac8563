using System.Security.Cryptography;
using System.Text;

namespace Vorlakin.Service;

/// <summary>Random tokens that stand for their owner. Only their hashes are stored, and one realm's are void in the other.</summary>
internal sealed class Tokens(string realm)
{
    public static readonly Tokens Backend = new("backend");
    public static readonly Tokens Social = new("social");

    /// <summary>Every launch takes a token; the older ones lapse.</summary>
    private const int KeptPerOwner = 8;

    /// <summary>Device ids and tokens are long and random, so a plain hash is enough.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    public string Issue(Sql sql, string owner)
    {
        var token = RandomNumberGenerator.GetHexString(64);
        sql.Run("INSERT INTO tokens VALUES ($1, $2, $3)", Hash(token), realm, owner);
        sql.Run("""
            DELETE FROM tokens WHERE rowid IN
                (SELECT rowid FROM tokens WHERE realm = $1 AND owner = $2 ORDER BY rowid DESC LIMIT -1 OFFSET $3)
            """, realm, owner, KeptPerOwner);
        return token;
    }

    public string OwnerOf(Sql sql, string token) =>
        sql.Text("SELECT owner FROM tokens WHERE hash = $1 AND realm = $2", Hash(token), realm) ?? throw Refusal.NotSignedIn();

    public bool AnyFor(Sql sql, string owner) => sql.Count("SELECT count(*) FROM tokens WHERE realm = $1 AND owner = $2", realm, owner) > 0;

    public void RevokeAll(Sql sql, string owner) => sql.Run("DELETE FROM tokens WHERE realm = $1 AND owner = $2", realm, owner);
}
