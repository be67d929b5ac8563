using Vorlakin.Service;

namespace Vorlakin.Desktop;

/// <summary>The service inside the game's own process. It starts beside the loading of the art; if it cannot, the game runs offline.</summary>
internal sealed class BuiltInService(string folder, Log log) : IDisposable
{
    private readonly Task<ServiceHost?> starting = Task.Run(() =>
    {
        try
        {
            return ServiceHost.StartEmbedded(folder, log.Error);
        }
        catch (Exception exception) when (ServiceHost.IsStartFailure(exception))
        {
            log.Error($"The built-in service cannot start, so this run has no cloud copy: {exception.Message}");
            return null;
        }
    });

    /// <summary>Waits for the start.</summary>
    public Uri? Url => starting.Result?.Url;

    public void Dispose() => starting.Result?.Dispose();
}
