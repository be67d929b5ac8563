/*
 * Keeps accounts and invitations and reads friendships, running its queries on the Sql that the
 * caller hands over. An account is found by the hash of its device id: SignIn creates or renames
 * it and issues a token, while Resume issues one only if the account still has a token. Profile,
 * Friends and Invite work from player ids, which SocialEndpoints takes from the token's owner or
 * the request.
 */
using System.Security.Cryptography;

namespace Vorlakin.Service;

/// <summary>The social network's accounts and who is friends with whom.</summary>
internal static class People
{
    /// <summary>Players read their id out to each other, so it is a short run of digits.</summary>
    private const int IdLength = 8;

    public static SocialSession SignIn(Sql sql, SignInRequest request)
    {
        var device = Tokens.Hash(Checks.DeviceId(request.DeviceId));
        var id = IdOf(sql, device) ?? FreeId(sql);
        var name = Checks.Name(request.Name, "name");
        // A known device brings back its own id, so the insert meets the existing row and only the
        // name changes.
        sql.Run("INSERT INTO people VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET name = $3", id, device, name);
        return new SocialSession(id, Tokens.Social.Issue(sql, id));
    }

    /// <summary>A new token for a device that is still signed in, which spares the game from storing one.</summary>
    public static ResumeResult Resume(Sql sql, ResumeRequest request) =>
        IdOf(sql, Tokens.Hash(Checks.DeviceId(request.DeviceId))) is { } id && Tokens.Social.AnyFor(sql, id)
            ? new ResumeResult(new SocialSession(id, Tokens.Social.Issue(sql, id)))
            : new ResumeResult();

    /// <summary>
    /// Doubles as the check that a player exists, since an unknown id is refused.
    /// </summary>
    public static SocialProfile Profile(Sql sql, string id) => new(id, NameOf(sql, id) ?? throw Refusal.NotFound("player"));

    public static FriendList Friends(Sql sql, string id) => new([.. sql.Rows(
        row => new SocialProfile(row.GetString(0), row.GetString(1)),
        "SELECT id, name FROM friends JOIN people ON id = friend WHERE person = $1 ORDER BY name, id", id)]);

    public static InvitationResult Invite(Sql sql, string sender, Invitation invitation)
    {
        // Refuses an unknown receiver before anything is written.
        var receiver = Profile(sql, invitation.To).Id;
        if (receiver == sender)
            throw Refusal.Invalid("to", "must be another player");

        var message = Checks.Text(invitation.Message, "message", Limits.TextLength, minLength: 0);
        sql.Run("INSERT OR REPLACE INTO invitations VALUES ($1, $2, $3)", sender, receiver, message);
        // Counted after the insert, so that the number includes the invitation just stored.
        var sent = sql.Count("SELECT count(*) FROM invitations WHERE sender = $1", sender);
        Checks.Range(sent, "the number of invitations", 0, Limits.InvitationsPerPlayer);
        // The answer tells whether the receiver is among the sender's friends, not whether the
        // invitation was stored.
        return new InvitationResult(sql.Count("SELECT count(*) FROM friends WHERE person = $1 AND friend = $2", sender, receiver) > 0);
    }

    private static string? IdOf(Sql sql, byte[] device) => sql.Text("SELECT id FROM people WHERE device = $1", device);

    private static string? NameOf(Sql sql, string id) => sql.Text("SELECT name FROM people WHERE id = $1", id);

    /// <summary>
    /// Draws again until no account has the id. Nine digits in eight places give 43,046,721 ids,
    /// and leaving out 0 means that none starts with a zero.
    /// </summary>
    private static string FreeId(Sql sql)
    {
        string id;
        do
            id = RandomNumberGenerator.GetString("123456789", IdLength);
        while (NameOf(sql, id) != null);
        return id;
    }
}
