namespace Vorlakin.Protocol;

public sealed record LoginRequest(string DeviceId, string TitleId, bool CreateAccount);

public sealed record LoginResult(string PlayerId, string SessionToken, bool NewlyCreated);

/// <summary><paramref name="Force"/> takes the device over from the account that holds it.</summary>
public sealed record LinkDeviceRequest(string DeviceId, bool Force);

/// <summary><paramref name="Force"/> takes the social account over from the account that holds it.</summary>
public sealed record LinkSocialRequest(string AccessToken, bool Force);

public sealed record DisplayNameRequest(string DisplayName);

public sealed record AvatarRequest(string AvatarUrl);

/// <summary>Names the player whose data is wanted, who must be the caller.</summary>
public sealed record PlayerRequest(string? PlayerId = null);

public sealed record AccountInfo(string PlayerId, string DisplayName, SocialProfile? SocialInfo = null);

public sealed record DataResult(Dictionary<string, string> Data);

/// <summary>Entries to write and keys to remove: all of it happens, or none.</summary>
public sealed record DataUpdate(Dictionary<string, string>? Data = null, string[]? KeysToRemove = null);
