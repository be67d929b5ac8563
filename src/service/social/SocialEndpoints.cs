namespace Vorlakin.Service;

/// <summary>The social network: sign-in, invitations and the graph. Pictures are public; all else needs an access token.</summary>
internal static class SocialEndpoints
{
    private const int DefaultPictureSize = 100;
    private const int LargePictureSize = 200;

    /// <param name="origin">The service's public address, which the links to pictures start with.</param>
    /// <param name="easel">Where the pictures are drawn and kept.</param>
    public static void Map(WebApplication app, Database database, Easel easel, Func<string> origin)
    {
        app.Post<SignInRequest, SocialSession>(Routes.SignIn, (_, request) => database.Write(sql => People.SignIn(sql, request)));
        app.Post<ResumeRequest, ResumeResult>(Routes.ResumeSignIn, (_, request) => database.Write(sql => People.Resume(sql, request)));
        app.Post<Invitation, InvitationResult>(Routes.Invite, (context, request) =>
            AsCaller(context, database.Write, (sql, me) => People.Invite(sql, me, request)));
        app.Post<Nothing, Nothing>(Routes.SignOut, (context, nothing) => AsCaller(context, database.Write, (sql, me) =>
        {
            Tokens.Social.RevokeAll(sql, me);
            return nothing;
        }));

        app.MapGet(Routes.Graph + "/me/friends", async context =>
            await context.Response.WriteAsJsonAsync(await AsCaller(context, database.Read, People.Friends), Wire.Json));

        app.MapGet(Routes.Graph + "/{id}", async context =>
        {
            var id = context.Segment("id");
            var profile = await AsCaller(context, database.Read, (sql, me) => People.Profile(sql, id == "me" ? me : id));
            await context.Response.WriteAsJsonAsync(Fields(profile, context.Request.Query["fields"]), Wire.Json);
        });

        app.MapGet(Routes.Graph + "/{id}/picture", async context =>
        {
            var (id, size) = (context.Segment("id"), PictureSize(context.Request.Query));
            // With redirect=false the caller asks for the picture's address, not for the picture.
            var (key, asksForAddress) = ($"avatar/{id}/{size}", context.Request.Query["redirect"] == "false");

            // A player is never deleted, so a picture kept is of one who exists, and is sent with no more ado.
            var kept = asksForAddress ? null : easel.Kept(key);
            if (kept == null)
                await database.Read(sql => People.Profile(sql, id));
            if (asksForAddress)
                await context.Response.WriteAsJsonAsync(new { data = new { url = $"{origin()}{Routes.Graph}/{id}/picture?width={size}" } });
            else
                await context.SendPicture(
                    kept ?? await easel.Picture(key, () => Avatar.Draw(id, size), context.RequestAborted), Easel.Lasting);
        });

        static Task<T> AsCaller<T>(HttpContext context, Func<Func<Sql, T>, Task<T>> run, Func<Sql, string, T> work)
        {
            var token = context.Token();
            return run(sql => work(sql, Tokens.Social.OwnerOf(sql, token)));
        }
    }

    /// <summary>The id and the fields asked for. A field that the network does not keep, such as the location, is left out.</summary>
    private static Dictionary<string, string> Fields(SocialProfile profile, string? fields)
    {
        var wanted = (fields ?? "name").Split(',');
        (string Name, string Value)[] known = [("id", profile.Id), ("name", profile.Name), ("first_name", profile.Name.Split(' ')[0])];
        return known.Where(field => field.Name == "id" || wanted.Contains(field.Name)).ToDictionary();
    }

    private static int PictureSize(IQueryCollection query)
    {
        if (!query.TryGetValue("width", out var width))
            return query["type"] == "large" ? LargePictureSize : DefaultPictureSize;
        return Checks.Range(int.TryParse(width, out var size) ? size : 0, "width", 1, LargePictureSize);
    }
}
