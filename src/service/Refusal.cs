/*
 * Turns failed requests into JSON error answers. The factory methods build an exception holding a
 * status and a ServiceError, which request code throws. ServiceHost runs each request through
 * Answer, which awaits the rest of the pipeline, catches what it throws and writes a single body
 * at the end. Once the response has started or the caller has gone, exceptions pass through
 * instead.
 */
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Vorlakin.Service;

/// <summary>A request that the service will not carry out. Throwing one undoes whatever the request has written.</summary>
internal sealed class Refusal(int status, ServiceError error) : Exception(error.Message)
{
    /// <summary>How long a caller turned away as <see cref="Busy"/> is asked to wait.</summary>
    private const int BusySeconds = 1;

    private int Status => status;
    private ServiceError Error => error;
    /// <summary>
    /// Seconds, or null to send no Retry-After header.
    /// </summary>
    private int? RetryAfter { get; init; }

    /// <summary>
    /// Invalid("deviceId", "cannot be read") gives the message "deviceId cannot be read." and a
    /// Details entry holding the problem without the full stop.
    /// </summary>
    public static Refusal Invalid(string member, string problem) =>
        new(StatusCodes.Status400BadRequest, new ServiceError("InvalidRequest", $"{member} {problem}.", new() { [member] = [problem] }));

    public static Refusal NotSignedIn() => Of(StatusCodes.Status401Unauthorized, "This call needs a valid token.");

    public static Refusal NotYours() => Of(StatusCodes.Status403Forbidden, "That belongs to another player.");

    public static Refusal NotFound(string what) => Of(StatusCodes.Status404NotFound, $"There is no such {what}.");

    public static Refusal Taken(string what) => Of(StatusCodes.Status409Conflict, $"The {what} is linked to another account.");

    public static Refusal Busy() =>
        Of(StatusCodes.Status503ServiceUnavailable, "The service is too busy to take this now; nothing was changed.", BusySeconds);

    /// <summary>Runs a request, and words whatever goes wrong in it as a <see cref="ServiceError"/>.</summary>
    public static async Task Answer(HttpContext context, RequestDelegate next, Action<string> logError)
    {
        Refusal? refusal = null;
        try
        {
            await next(context);
            // Routing reports an unmatched path or method by status alone, without throwing, so
            // the empty answer gets its body here.
            if (context.Response is { HasStarted: false, StatusCode: >= 400 and var unrouted })
                refusal = Of(unrouted, "The service offers no such call.");
        }
        catch (Exception exception) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            // A JsonException may lack a path, and "$" then names the whole body. A
            // BadHttpRequestException keeps the server's own status, such as 413 for an oversized
            // body.
            refusal = exception switch
            {
                Refusal known => known,
                JsonException malformed => Invalid(malformed.Path ?? "$", "is not what this call takes"),
                BadHttpRequestException bad => Of(bad.StatusCode, bad.Message),
                _ => null,
            };
            // Only unexpected exceptions are logged; the caller gets a general message without
            // their text.
            if (refusal == null)
                logError($"{context.Request.Method} {context.Request.Path} failed: {exception}");
            refusal ??= Of(StatusCodes.Status500InternalServerError, "The service failed; nothing was changed.");
        }

        if (refusal == null)
            return;
        // Status and headers must be set before the body, since writing it starts the response.
        context.Response.StatusCode = refusal.Status;
        if (refusal.RetryAfter is { } seconds)
            context.Response.Headers.RetryAfter = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        await context.Response.WriteAsJsonAsync(refusal.Error, Wire.Json);
    }

    /// <summary>
    /// The code is the reason phrase without spaces, so 404 gives "NotFound".
    /// </summary>
    private static Refusal Of(int status, string message, int? retryAfter = null) =>
        new(status, new ServiceError(ReasonPhrases.GetReasonPhrase(status).Replace(" ", ""), message)) { RetryAfter = retryAfter };
}
