using System.Net;
using System.Text;

namespace Vorlakin.Service;

/// <summary>What anyone may read: settings, promotion lists and their media, the caller's country, flags and the store page.</summary>
internal static class SiteEndpoints
{
    /// <summary>
    /// Stands for the service's own address in the operator's files, as the embedded service has a new one at each launch.
    /// </summary>
    private const string OwnAddress = "{service}";

    /// <param name="origin">The service's public address, which stands in for <see cref="OwnAddress"/>.</param>
    /// <param name="easel">Where the flags that the operator has no picture of are drawn and kept.</param>
    public static void Map(WebApplication app, SiteFiles files, Easel easel, Func<string> origin)
    {
        app.MapGet(Routes.Settings, context => SendText(context, "application/json", files.Settings().ToJsonString()));
        app.MapGet(Routes.MoreGames, context => SendText(context, "application/xml", files.ReadText("more-games.xml")));

        app.MapGet(Routes.Sheet, context =>
            SendText(context, "text/csv", files.ReadText($"sheet-{context.Request.Query["key"]}-{context.Request.Query["gid"]}.csv")));

        app.MapGet(Routes.StorePage, context =>
        {
            var package = Checks.Key(context.Request.Query["id"], "id");
            return SendText(context, "text/html", files.ReadText($"store-{package}.html")?
                .Replace("{version}", WebUtility.HtmlEncode(files.Settings()["versionAndroid"]?.ToString())));
        });

        app.MapGet(Routes.Country, context =>
        {
            var found = files.CountryOf(context.Connection.RemoteIpAddress);
            var status = found == null ? "fail" : "success";
            return context.Response.WriteAsJsonAsync(
                new { status, country = found?.Country ?? "", countryCode = found?.CountryCode ?? "" });
        });

        app.MapGet(Routes.Flags + "/{code}/flat/64.png", context =>
        {
            var code = context.Segment("code").ToUpperInvariant();
            if (code.Length != 2 || !code.All(char.IsAsciiLetterUpper))
                throw Refusal.NotFound("country");
            // The operator's flag may change at any time; a pennant follows from the code alone.
            return files.Own("flags", code + ".png") is { } own
                ? context.SendPicture(new Drawn(code, own), TimeSpan.Zero)
                : SendPennant(context, code);
        });

        app.MapGet(Routes.Media + "/{name}", context =>
            context.Send("application/octet-stream", files.Own("media", context.Segment("name")) ?? throw Refusal.NotFound("file")));

        async Task SendPennant(HttpContext context, string code) => await context.SendPicture(
            await easel.Picture("flag/" + code, () => Pennant.Draw(code), context.RequestAborted), Easel.Lasting);

        Task SendText(HttpContext context, string type, string? text) => text == null
            ? throw Refusal.NotFound("page")
            : context.Send(type + "; charset=utf-8", Encoding.UTF8.GetBytes(text.Replace(OwnAddress, origin())));
    }
}
