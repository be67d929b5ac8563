using System.Security.Cryptography;

namespace Vorlakin.Service;

/// <summary>The caller's account, for the length of one request.</summary>
internal sealed record Account(Sql Sql, string Id)
{
    public static LoginResult Login(Sql sql, LoginRequest request, string countryCode)
    {
        Checks.Key(request.TitleId, "titleId");
        var device = Tokens.Hash(Checks.DeviceId(request.DeviceId));
        var known = HolderOf(sql, device);
        if (known == null && !request.CreateAccount)
            throw Refusal.NotFound("account");

        var id = known ?? RandomNumberGenerator.GetHexString(16);
        if (known == null)
        {
            sql.Run("INSERT INTO players (id) VALUES ($1)", id);
            sql.Run("INSERT INTO devices VALUES ($1, $2)", device, id);
        }

        sql.Run("UPDATE players SET country_code = $2 WHERE id = $1", id, countryCode);
        return new LoginResult(id, Tokens.Backend.Issue(sql, id), NewlyCreated: known == null);
    }

    /// <summary>Refuses a request that names any player but the caller.</summary>
    public Account Itself(string? playerId) => playerId == null || playerId == Id ? this : throw Refusal.NotYours();

    public void LinkDevice(LinkDeviceRequest request)
    {
        var device = Tokens.Hash(Checks.DeviceId(request.DeviceId));
        if (!request.Force && HolderOf(Sql, device) is { } holder && holder != Id)
            throw Refusal.Taken("device");
        Sql.Run("INSERT OR REPLACE INTO devices VALUES ($1, $2)", device, Id);
    }

    public void LinkSocial(LinkSocialRequest request)
    {
        var socialId = Tokens.Social.OwnerOf(Sql, request.AccessToken);
        if (!request.Force && Sql.Text("SELECT id FROM players WHERE social_id = $1", socialId) is { } holder && holder != Id)
            throw Refusal.Taken("social account");
        // An avatar is the picture of its player's social account, so it leaves with that account.
        Sql.Run("UPDATE players SET social_id = NULL, avatar_url = '' WHERE social_id = $1 AND id <> $2", socialId, Id);
        Sql.Run("UPDATE players SET avatar_url = '' WHERE id = $1 AND social_id IS NOT $2", Id, socialId);
        Sql.Run("UPDATE players SET social_id = $2 WHERE id = $1", Id, socialId);
    }

    /// <summary>
    /// Clears each avatar that is not the picture of its player's own social account, such as one that an earlier
    /// version left behind when another account took that social account. Social ids are digits, which match only
    /// themselves in the pattern.
    /// </summary>
    public static void ClearStrayAvatars(Sql sql) => sql.Run($"""
        UPDATE players SET avatar_url = '' WHERE avatar_url <> ''
            AND (social_id IS NULL OR avatar_url NOT LIKE '%{Routes.Graph}/' || social_id || '/picture?type=large')
        """);

    public void SetDisplayName(string name) =>
        Sql.Run("UPDATE players SET display_name = $2 WHERE id = $1", Id, Checks.Name(name, "displayName"));

    /// <summary>
    /// Every game that shows this player on a leaderboard downloads the avatar, so it may only be the service's own picture
    /// of the player's own social account: any other address would send other players' games wherever this one chose.
    /// </summary>
    public void SetAvatar(string url, string origin)
    {
        var socialId = Sql.Text("SELECT social_id FROM players WHERE id = $1", Id)
            ?? throw Refusal.Invalid("avatarUrl", "needs a social account linked to this one");
        var own = new Uri($"{origin}{Routes.Graph}/{Uri.EscapeDataString(socialId)}/picture?type=large").AbsoluteUri;
        if (!Wire.IsWebAddress(Checks.Text(url, "avatarUrl", Limits.TextLength), out var address) || address.AbsoluteUri != own)
            throw Refusal.Invalid("avatarUrl", $"must be the picture of this player's own social account, {own}");
        Sql.Run("UPDATE players SET avatar_url = $2 WHERE id = $1", Id, own);
    }

    public AccountInfo Info() => Sql.Rows(
        row => new AccountInfo(Id, row.GetString(0), row.IsDBNull(1) ? null : new SocialProfile(row.GetString(1), row.GetString(2))),
        "SELECT display_name, people.id, people.name FROM players LEFT JOIN people ON people.id = social_id WHERE players.id = $1",
        Id)[0];

    private static string? HolderOf(Sql sql, byte[] device) => sql.Text("SELECT player FROM devices WHERE hash = $1", device);
}
