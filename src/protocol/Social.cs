namespace Vorlakin.Protocol;

/// <summary>A social account belongs to the device. The name is only its label, so typing another's name gains nothing.</summary>
public sealed record SignInRequest(string DeviceId, string Name, string[] Permissions);

public sealed record ResumeRequest(string DeviceId);

public sealed record SocialSession(string UserId, string AccessToken);

/// <summary>The answer to a resume: no session for a device that has not signed in, or has signed out.</summary>
public sealed record ResumeResult(SocialSession? Session = null);

public sealed record SocialProfile(string Id, string Name);

public sealed record FriendList(SocialProfile[] Data);

/// <summary>Two players are friends once each has invited the other.</summary>
public sealed record Invitation(string To, string Message, string[] Filters);

public sealed record InvitationResult(bool AreFriends);
