/*
 * Sends HTTP requests to a service on a folder of its own, to check its settings, its file
 * addresses and its answers to malformed requests. xUnit builds a new instance for each test case,
 * so a case starts with an empty folder and Dispose deletes it afterwards. Files are planted while
 * the service runs.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

public sealed class SiteTests : IDisposable
{
    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task TheOperatorsSettingsLieOverTheDefaultsAndASlipInThemIsSurvived()
    {
        // CoinToUseLuckyWheel is not in this file, so its 2500 comes from the defaults.
        service.WriteFile("settings.json", """{ "limit_saveme": 9, "z_UrlIconPush": "{service}/media/icon.png" }""");
        var settings = JsonNode.Parse(await service.Text(Routes.Settings))!;
        Assert.Equal((9, 2500), ((int)settings["limit_saveme"]!, (int)settings["CoinToUseLuckyWheel"]!));
        Assert.Equal($"{service.Url}media/icon.png", (string)settings["z_UrlIconPush"]!);

        service.WriteFile("settings.json", "{ oops");
        // Text throws on an error status, so the broken file must still give an answer, with
        // limit_saveme at 3 and not the earlier 9.
        Assert.Equal(3, (int)JsonNode.Parse(await service.Text(Routes.Settings))!["limit_saveme"]!);
        Assert.Contains("settings.json", Assert.Single(service.Errors));
    }

    [Theory]
    [InlineData("/media/..%2F..%2Fservice.db")]
    [InlineData("/media/..%5Cgift-codes.json")]
    [InlineData("/media/gift-codes.json")]
    [InlineData("/spreadsheet/ccc?key=a/../secret&gid=0")]
    [InlineData("/store/details?id=%3Cscript%3E")]
    [InlineData("/flags/1%2F/flat/64.png")]
    public async Task NoAddressReachesAFileThatIsNotPublic(string address)
    {
        // The targets must exist, or a 404 would prove nothing: with sheet-a present,
        // sheet-a/../secret-0.csv is a path that resolves.
        service.WriteFile("gift-codes.json", """{ "SECRET": "gold" }""");
        service.WriteFile("media/icon.png", "picture");
        service.WriteFile("sheet-a/placeholder", "");
        service.WriteFile("secret-0.csv", "secret");

        Assert.Equal(HttpStatusCode.NotFound, await service.StatusOf(address));
    }

    [Theory]
    [InlineData("GET /settings HTTP/1.1|Host: xn--||", "200")]
    [InlineData("POST /backend/login HTTP/1.1|Host: a|Transfer-Encoding: chunked||fffffffffffffffff|", "400")]
    public async Task ARequestThatNoClientWouldSendIsNoFailureOfTheService(string lines, string status)
    {
        // A raw socket sends the lines as written; each | becomes CRLF, so || ends the headers.
        using var caller = new TcpClient(service.Url.Host, service.Url.Port);
        await caller.GetStream().WriteAsync(Encoding.ASCII.GetBytes(lines.Replace("|", "\r\n")));

        Assert.StartsWith("HTTP/1.1 " + status, await new StreamReader(caller.GetStream()).ReadLineAsync());
        Assert.Empty(service.Errors);
    }

    [Fact]
    public void TheEmbeddedServiceListensOnLoopbackOnly() => Assert.True(service.Url.IsLoopback);
}
