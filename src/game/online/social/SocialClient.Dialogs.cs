using Vorlakin.Protocol;

namespace Vorlakin.Game.Online;

// The network's own two screens. Each stays open, and says what is wrong, until it succeeds or the player closes it.
public sealed partial class SocialClient
{
    /// <summary>Asks for a name and signs in under it. The reply's member "user_id" is the player's id.</summary>
    public void LogInWithReadPermissions(string[] permissions, Action<SocialResult> onResult) => Ask("SignIn", 860, onResult, form =>
    {
        form.Body.AddIcon("pilot", 170).At(0, 215).With(new Sway { rock = 4 });
        form.Body.AddParagraph("SignInPrompt", 760, 130).At(0, 55);
        form.Field.MaxLength = Limits.NameLength;
        form.Send = name => Web.Call<SocialSession>(
            Routes.SignIn, new SignInRequest(World.Current.Platform.DeviceId, name, permissions), token: null, granted =>
            {
                (IsInitialized, session) = (true, granted);
                form.Succeed(new { user_id = granted.UserId });
            }, error => form.Fail(error.Code == "InvalidRequest" ? "SignInNameRefused" : "OnlineUnreachable"));
    });

    /// <summary>Shows the player's own id, asks for a friend's, and invites that friend.</summary>
    public void AppRequest(string message, string[] filters, Action<SocialResult> onResult) => Ask("Invite", 920, onResult, form =>
    {
        form.Body.AddParagraph("InvitePrompt", 780, 190, 42).At(0, 240);
        form.Body.AddRow("InviteOwnId", 720).Says(UserId).Tinted(Palette.Gold).Named("OwnId").Node.Parent!.At(0, 62);
        form.Field.DigitsOnly = true;
        form.Send = id => Web.Call<InvitationResult>(
            Routes.Invite, new Invitation(id, message, filters), AccessToken,
            form.Succeed, error => form.Fail(error.Code is "NotFound" or "InvalidRequest" ? "InviteUnknown" : "InviteFailed"));
    });

    private void Ask(string name, float height, Action<SocialResult> onResult, Action<SocialForm> fill)
    {
        onGameShown?.Invoke(false);
        PlatformDialog.Open(name, name + "Title", height, (dialog, sheet) => fill(SocialForm.Build(sheet, name, result => dialog.Close(() =>
        {
            onGameShown?.Invoke(true);
            onResult(result);
        }))));
    }
}
