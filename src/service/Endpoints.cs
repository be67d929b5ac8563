using System.Text.Json;

namespace Vorlakin.Service;

/// <summary>What all calls share: a JSON body in, a JSON body out, and the caller's token.</summary>
internal static class Endpoints
{
    private const string Bearer = "Bearer";

    public static void Post<TRequest, TResult>(this WebApplication app, string route, Func<HttpContext, TRequest, Task<TResult>> handle) =>
        app.MapPost(route, async context =>
        {
            var request = await context.Read<TRequest>() ?? throw Refusal.Invalid("$", "must be a JSON object");
            await context.Response.WriteAsJsonAsync(await handle(context, request), Wire.Json);
        });

    /// <summary>A call that writes its answer itself, as the answer is made.</summary>
    public static void PostWriting<TRequest>(this WebApplication app, string route, Func<HttpContext, TRequest, Task> answer) =>
        app.MapPost(route, async context =>
            await answer(context, await context.Read<TRequest>() ?? throw Refusal.Invalid("$", "must be a JSON object")));

    public static Task Send(this HttpContext context, string contentType, byte[] body)
    {
        context.Response.ContentType = contentType;
        context.Response.ContentLength = body.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return context.Response.Body.WriteAsync(body).AsTask();
    }

    /// <summary>
    /// Sends a picture with its validator, for <paramref name="lasting"/> if it never changes, else to be checked at each
    /// use. A caller that already holds it, by its tag, is answered 304 with no body.
    /// </summary>
    public static Task SendPicture(this HttpContext context, Drawn picture, TimeSpan lasting)
    {
        var headers = context.Response.Headers;
        headers.ETag = picture.ETag;
        headers.CacheControl = lasting > TimeSpan.Zero ? $"public, max-age={(int)lasting.TotalSeconds}" : "public, no-cache";
        var held = context.Request.Headers.IfNoneMatch.SelectMany(tags => (tags ?? "").Split(',')).Select(tag => tag.Trim());
        if (!held.Any(tag => tag == "*" || tag == picture.ETag || tag == "W/" + picture.ETag))
            return context.Send("image/png", picture.Png);
        context.Response.StatusCode = StatusCodes.Status304NotModified;
        return Task.CompletedTask;
    }

    /// <summary>The token of <c>Authorization: Bearer TOKEN</c>, whose scheme is a word of any case.</summary>
    public static string Token(this HttpContext context) =>
        context.Request.Headers.Authorization.ToString().Split(' ', 2) is [var scheme, var token]
        && scheme.Equals(Bearer, StringComparison.OrdinalIgnoreCase)
            ? token.TrimStart(' ')
            : throw Refusal.NotSignedIn();

    public static string Segment(this HttpContext context, string name) => (string)context.Request.RouteValues[name]!;

    private static async Task<T?> Read<T>(this HttpContext context)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, Wire.Json, context.RequestAborted);
        }
        catch (IOException exception) when (exception is not BadHttpRequestException)
        {
            // Such as an absurd chunk size. Further out it could not be told from a failure of the service's own disk.
            throw Refusal.Invalid("$", "cannot be read");
        }
    }
}
