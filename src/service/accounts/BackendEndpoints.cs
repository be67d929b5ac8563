namespace Vorlakin.Service;

/// <summary>The backend's calls. All but the login act for the owner of the session token, and for nobody else.</summary>
internal static class BackendEndpoints
{
    /// <param name="origin">The service's public address, the only one that an avatar may lie at.</param>
    /// <param name="log">Told of a board whose ranks were found wrong and counted anew.</param>
    public static void Map(WebApplication app, Database database, SiteFiles files, Func<string> origin, Action<string> log)
    {
        app.Post<LoginRequest, LoginResult>(Routes.LoginWithDevice, (context, request) =>
        {
            var country = files.CountryOf(context.Connection.RemoteIpAddress)?.CountryCode ?? "";
            return database.Write(sql => Account.Login(sql, request, country), context.RequestAborted);
        });

        Change<LinkDeviceRequest>(Routes.LinkDevice, (account, request) => account.LinkDevice(request));
        Change<LinkSocialRequest>(Routes.LinkSocial, (account, request) => account.LinkSocial(request));
        Change<DisplayNameRequest>(Routes.SetDisplayName, (account, request) => account.SetDisplayName(request.DisplayName));
        Change<AvatarRequest>(Routes.SetAvatar, (account, request) => account.SetAvatar(request.AvatarUrl, origin()));
        Ask<PlayerRequest, AccountInfo>(Routes.GetAccount, (account, request) => account.Itself(request.PlayerId).Info());

        Ask<StatisticNames, StatisticList>(Routes.GetStatistics, (account, request) => Statistics.Of(account, request.Names));
        Change<StatisticList>(Routes.UpdateStatistics, (account, request) => Statistics.Update(account, request.Statistics));
        AsCaller<LeaderboardRequest, LeaderboardResult>(Routes.GetLeaderboard, ReadRanked, Leaderboards.Global);
        Ask<LeaderboardRequest, LeaderboardResult>(Routes.GetFriendLeaderboard, Leaderboards.Friends);
        AsCaller<AroundPlayerRequest, LeaderboardResult>(Routes.GetLeaderboardAround, ReadRanked, Leaderboards.Around);

        app.PostWriting<PlayerRequest>(Routes.GetUserData, (context, request) =>
            Shelf.UserData.Send(context, database, context.Token(), request));
        Change<DataUpdate>(Routes.UpdateUserData, Shelf.UserData.Update);
        Ask<PlayerRequest, DataResult>(Routes.GetPublisherData, Shelf.PublisherData.Read);
        Change<DataUpdate>(Routes.UpdatePublisherData, Shelf.PublisherData.Update);
        Ask<Nothing, DataResult>(Routes.GetTitleData, (_, _) => new DataResult(files.GiftCodes()));

        // A read that finds a board's bands wrong has the writer count them anew, and then reads them again.
        async Task<TResult> ReadRanked<TResult>(Func<Sql, TResult> work, CancellationToken caller)
        {
            try
            {
                return await database.Read(work, caller);
            }
            catch (Bands.Disagreement wrong)
            {
                await database.Write(sql =>
                {
                    Leaderboards.Mend(sql, log, wrong.Name);
                    return 0;
                }, caller);
                return await database.Read(work, caller);
            }
        }

        void Ask<TRequest, TResult>(string route, Func<Account, TRequest, TResult> answer) =>
            AsCaller<TRequest, TResult>(route, database.Read, answer);

        void Change<TRequest>(string route, Action<Account, TRequest> change) =>
            AsCaller<TRequest, Nothing>(route, database.Write, (account, request) =>
            {
                change(account, request);
                return new Nothing();
            });

        // Work whose caller has hung up is dropped before it starts, and a read stops where it stands.
        void AsCaller<TRequest, TResult>(
            string route, Func<Func<Sql, TResult>, CancellationToken, Task<TResult>> run, Func<Account, TRequest, TResult> work) =>
            app.Post<TRequest, TResult>(route, (context, request) =>
            {
                var token = context.Token();
                return run(sql => work(new Account(sql, Tokens.Backend.OwnerOf(sql, token)), request), context.RequestAborted);
            });
    }
}
