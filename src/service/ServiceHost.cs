using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vorlakin.Service;

/// <summary>The running service: inside the game for one player, or on its own for many.</summary>
public sealed class ServiceHost : IDisposable
{
    /// <summary>
    /// How many reads, and how many writes, may wait for the database before the next is answered 503. The writer takes
    /// them a batch at a time, so this is about a third of a second of uploads: a queue any longer only holds requests
    /// that their games will have given up on.
    /// </summary>
    public const int MaxWaiting = 512;

    private const string AnyLoopbackPort = "http://127.0.0.1:0";

    private readonly WebApplication app;
    private readonly Database database;
    private readonly Uri? publicUrl;
    private long requests;

    private ServiceHost(WebApplication app, Database database, Uri? publicUrl) =>
        (this.app, this.database, this.publicUrl) = (app, database, publicUrl);

    /// <summary>The first address that the service listens on.</summary>
    public Uri Url => new(app.Urls.First());

    /// <summary>
    /// The address that players reach the service at, which its answers and its pictures' links give. It is a setting and
    /// never what a request says: the Host header is the sender's to choose.
    /// </summary>
    public Uri PublicUrl => publicUrl ?? Url;

    /// <summary>The requests that have come since the start, which tells a busy service from an idle one.</summary>
    public long Requests => Interlocked.Read(ref requests);

    /// <summary>Starts on a free loopback port, where only this machine can reach it.</summary>
    public static ServiceHost StartEmbedded(string dataFolder, Action<string>? logError = null, Uri? publicUrl = null) =>
        Start(dataFolder, AnyLoopbackPort, logError ?? (_ => { }), publicUrl);

    /// <param name="publicUrl">Where players reach the service, such as the proxy in front of it; by default <see cref="Url"/>.</param>
    public static ServiceHost Start(string dataFolder, string urls, Action<string> logError, Uri? publicUrl = null)
    {
        if (publicUrl != null && !IsPublicUrl(publicUrl))
            throw new FormatException($"The public address {publicUrl} must be an http or https address with no query.");
        CreateFolderForOwnerOnly(dataFolder);
        var path = Path.Combine(dataFolder, "service.db");
        CreateForOwnerOnly(path);
        var database = new Database(path, logError);
        var host = new ServiceHost(Build(urls), database, publicUrl);
        try
        {
            database.Write(sql =>
            {
                Account.ClearStrayAvatars(sql);
                return 0;
            }).GetAwaiter().GetResult();
            var files = new SiteFiles(Path.Combine(dataFolder, "service"), logError);
            var origin = () => host.PublicUrl.AbsoluteUri.TrimEnd('/');
            host.app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
            host.app.Use((context, next) =>
            {
                Interlocked.Increment(ref host.requests);
                return Refusal.Answer(context, next, logError);
            });
            host.app.UseRouting();
            BackendEndpoints.Map(host.app, database, files, origin, logError);
            var easel = new Easel();
            SocialEndpoints.Map(host.app, database, easel, origin);
            SiteEndpoints.Map(host.app, files, easel, origin);
            Task.Run(() => host.app.StartAsync()).GetAwaiter().GetResult();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>True for what a bad folder, database or address throws, as opposed to a bug.</summary>
    public static bool IsStartFailure(Exception exception) => exception is IOException or UnauthorizedAccessException
        or SqliteException or FormatException or InvalidOperationException or System.Net.Sockets.SocketException;

    /// <summary>Lets the requests under way finish, so that an upload sent at the last moment is kept.</summary>
    public void Dispose()
    {
        Task.Run(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }).GetAwaiter().GetResult();
        database.Dispose();
    }

    private static bool IsPublicUrl(Uri address) =>
        Wire.IsWebAddress(address.OriginalString, out _) && address is { Query: "", Fragment: "", UserInfo: "" };

    /// <summary>
    /// The folder holds the database and the operator's files, which every game receives, so only its owner may change
    /// what lies in it, whatever the umask. A folder that is already there keeps the mode that its owner gave it. A game
    /// makes its own data folder so too, as its built-in service keeps its database there.
    /// </summary>
    public static void CreateFolderForOwnerOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }

        // The mode given applies only to the last folder, so each missing parent is made on its own.
        var path = Path.GetFullPath(folder);
        if (Directory.Exists(path))
            return;
        if (Path.GetDirectoryName(path) is { } parent)
            CreateFolderForOwnerOnly(parent);
        Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// The database holds every player's saves and the hashes of their secrets, so only its owner may read it. SQLite
    /// gives the -wal and -shm files that it makes beside it the database's own mode.
    /// </summary>
    private static void CreateForOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var created = new FileStream(path, new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Read,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        });
    }

    private static WebApplication Build(string urls)
    {
        // The empty builder reads no environment variables, so nothing outside can move the embedded service off loopback.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(2));
        return builder.Build();
    }

    /// <summary>Leaves signals to the process that owns the service: the game has a save to flush first.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
