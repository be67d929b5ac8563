/*
 * Carries the statistics and leaderboard calls as JSON bodies, requests one way and results the
 * other. Under Wire.Json a parameter without a default must be present, so only those with one may
 * be left out.
 */
namespace Vorlakin.Protocol;

public sealed record Statistic(string Name, int Value);

/// <summary>
/// Wire.Json refuses a null array but lets a null element through, so the elements need a check of
/// their own.
/// </summary>
public sealed record StatisticNames(string[] Names);

public sealed record StatisticList(Statistic[] Statistics);

/// <summary>Which parts of a profile the rows of a leaderboard carry.</summary>
public sealed record ProfileConstraints(bool ShowAvatarUrl = false, bool ShowDisplayName = false, bool ShowLocations = false);

public sealed record LeaderboardRequest(
    string StatisticName, int StartPosition, int MaxResults, ProfileConstraints? Profile = null, bool IncludeSocialFriends = false);

public sealed record AroundPlayerRequest(string StatisticName, int MaxResults, string? PlayerId = null, ProfileConstraints? Profile = null);

public sealed record LeaderboardResult(LeaderboardRow[] Rows);

/// <summary><paramref name="Position"/> counts from 0.</summary>
public sealed record LeaderboardRow(string DisplayName, int Position, int Value, PlayerProfile Profile);

public sealed record PlayerProfile(string SocialId, string AvatarUrl, string DisplayName, Location[] Locations);

public sealed record Location(string CountryCode);
