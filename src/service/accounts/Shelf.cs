using System.Text.Json;

namespace Vorlakin.Service;

/// <summary>One of a player's two sets of named texts.</summary>
internal sealed class Shelf(string name)
{
    /// <summary>The cloud copy and the redeemed gift codes.</summary>
    public static readonly Shelf UserData = new("user");

    /// <summary>The player's mail.</summary>
    public static readonly Shelf PublisherData = new("publisher");

    /// <summary>
    /// Counts the changes to each of a player's shelves, under the shelf's name, in the same commit as the change: an answer
    /// sent in pieces checks it with each piece, so that it never joins two commits.
    /// </summary>
    private const string Revisions = "revision";

    /// <summary>
    /// Bytes of an answer that is read and sent in one piece, as a player's own cloud copy is; a larger one is sent a text
    /// at a time.
    /// </summary>
    private const int WholeAnswer = 64 << 10;

    /// <summary>
    /// Bytes of a text escaped at a time. The writer asks for room for the worst escape of what it is given, six times its
    /// length, so a whole text at once would take a buffer of megabytes for each caller.
    /// </summary>
    private const int Piece = 16 << 10;

    private static readonly string DataMember = Wire.Json.PropertyNamingPolicy!.ConvertName(nameof(DataResult.Data));

    public DataResult Read(Account account, PlayerRequest request) => new(account.Sql.Rows(
        row => (row.GetString(0), row.GetString(1)),
        "SELECT key, value FROM entries WHERE player = $1 AND shelf = $2 ORDER BY key", account.Itself(request.PlayerId).Id, name).ToDictionary());

    /// <summary>
    /// Writes the answer of <see cref="Read"/> to the caller as it is read, one text at a time, each read on its own and
    /// sent before the next is read. A caller who reads slowly holds one text in the service, not the whole shelf. If the
    /// shelf changes meanwhile, the answer is cut off, so that the caller never takes a mix of two commits for the shelf.
    /// </summary>
    public async Task Send(HttpContext context, Database database, string token, PlayerRequest request)
    {
        var plan = await database.Read(sql => Plan(new Account(sql, Tokens.Backend.OwnerOf(sql, token)).Itself(request.PlayerId)));
        if (plan.Whole != null)
        {
            await context.Response.WriteAsJsonAsync(new DataResult(plan.Whole), Wire.Json);
            return;
        }

        context.Response.ContentType = "application/json; charset=utf-8";
        var body = context.Response.BodyWriter;
        using var json = new Utf8JsonWriter(body, new JsonWriterOptions { Encoder = Wire.Json.Encoder });
        json.WriteStartObject();
        json.WriteStartObject(DataMember);
        foreach (var key in plan.Keys)
        {
            if (await database.Read(sql => Revision(sql, plan.Player) == plan.Revision ? BytesOf(sql, plan.Player, key) : null) is not { } text)
            {
                context.Abort();
                return;
            }

            json.WritePropertyName(key);
            var start = 0;
            do
            {
                var end = PieceEnd(text, start);
                json.WriteStringValueSegment(text.AsSpan(start..end), isFinalSegment: end == text.Length);
                json.Flush();
                if ((await body.FlushAsync(context.RequestAborted)) is { IsCompleted: true } or { IsCanceled: true })
                    return;
                start = end;
            }
            while (start < text.Length);
        }

        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
    }

    public void Update(Account account, DataUpdate update)
    {
        var (sql, player) = account;
        foreach (var key in Checks.Few(update.KeysToRemove ?? [], "keysToRemove"))
            sql.Run("DELETE FROM entries WHERE player = $1 AND shelf = $2 AND key = $3", player, name, key);

        Checks.Range(update.Data?.Count ?? 0, "the number of entries", 0, Limits.KeysPerPlayer);
        foreach (var (key, value) in update.Data ?? [])
        {
            if (value is not { Length: <= Limits.ValueLength })
                throw Refusal.Invalid("data", $"must hold texts of at most {Limits.ValueLength} characters");
            sql.Run(
                "INSERT INTO entries VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET value = $4",
                player, name, Checks.Key(key, "key"), value);
        }

        var held = sql.Count("SELECT count(*) FROM entries WHERE player = $1 AND shelf = $2", player, name);
        Checks.Range(held, "the number of entries", 0, Limits.KeysPerPlayer);
        sql.Run(
            "INSERT INTO entries VALUES ($1, $2, $3, '1') ON CONFLICT DO UPDATE SET value = CAST(value AS INTEGER) + 1",
            player, Revisions, name);
    }

    /// <summary>The shelf's keys, and all its texts too if they are few.</summary>
    private Plan Plan(Account account)
    {
        var (sql, player) = account;
        var sizes = sql.Rows(
            row => (Key: row.GetString(0), Length: row.GetInt64(1)),
            "SELECT key, octet_length(value) FROM entries WHERE player = $1 AND shelf = $2 ORDER BY key", player, name);
        var whole = sizes.Sum(entry => entry.Length) <= WholeAnswer ? Read(account, new PlayerRequest()).Data : null;
        return new Plan(player, Revision(sql, player), [.. sizes.Select(entry => entry.Key)], whole);
    }

    private string? Revision(Sql sql, string player) =>
        sql.Text("SELECT CAST(value AS TEXT) FROM entries WHERE player = $1 AND shelf = $2 AND key = $3", player, Revisions, name);

    /// <summary>The text as its UTF-8 bytes, which take half the room of the text itself.</summary>
    private byte[]? BytesOf(Sql sql, string player, string key) => sql.Rows(
        row => row.GetFieldValue<byte[]>(0),
        "SELECT CAST(value AS BLOB) FROM entries WHERE player = $1 AND shelf = $2 AND key = $3", player, name, key).FirstOrDefault();

    /// <summary>Where the piece of the text from <paramref name="start"/> ends: at a whole character, at most <see cref="Piece"/> bytes on.</summary>
    private static int PieceEnd(byte[] text, int start)
    {
        var end = Math.Min(text.Length, start + Piece);
        while (end < text.Length && (text[end] & 0xC0) == 0x80)
            end--;
        return end;
    }
}

/// <summary>What an answer of a shelf holds, as it stood at one commit.</summary>
internal sealed record Plan(string Player, string? Revision, string[] Keys, Dictionary<string, string>? Whole);
