using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>The ranks that the service counts beside the scores, against the scores themselves.</summary>
public sealed class RankTests : IDisposable
{
    private const string Score = "Score";

    /// <summary>Today's tables, which a database of an earlier version holds and nothing else.</summary>
    private static readonly string[] EarlierSchema =
        ["players", "devices", "tokens", "entries", "statistics", "people", "invitations", "friends"];

    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task PagesOwnRanksAndFriendsBoardsFollowTheScoresThroughChangesRestartsAndStraightSql()
    {
        var random = new Random(5);
        var members = new List<Member>();
        for (var i = 0; i < 24; i++)
            members.Add(await service.Join($"P{i}", 10 * random.Next(1, 4)));
        foreach (var friend in (int[])[1, 2, 3, 5, 8, 13, 21])
            await Befriend(members[0], members[friend]);
        await Befriend(members[1], members[2]);
        await Invite(members[0], members[20]);
        await service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, 0)]), members[21].Token);
        var fresh = (await service.Login()).SessionToken;
        (Member Caller, int[] Circle)[] boards = [(members[0], [0, 1, 2, 3, 5, 8, 13, 21]), (members[1], [0, 1, 2]), (members[20], [20])];

        await Expect("as they joined");

        foreach (var i in (int[])[2, 7, 7, 13, 0, 23, 5])
            await Post(members[i], 10 * random.Next(0, 5));
        await Post(members[9], await ValueOf(members[9]));
        await Expect("after new scores and one posted again");

        service.Straight($"""
            UPDATE statistics SET value = 20 WHERE rowid IN (SELECT rowid FROM statistics ORDER BY rowid LIMIT 3);
            DELETE FROM statistics WHERE player = (SELECT id FROM players WHERE display_name = 'P4');
            INSERT INTO statistics SELECT id, '{Score}', 30 FROM players WHERE display_name = 'P4';
            UPDATE statistics SET rowid = 1000 WHERE player = (SELECT id FROM players WHERE display_name = 'P6');
            """);
        await Expect("after SQL on the scores while it runs");

        service.Restart();
        await Expect("after a restart");

        service.Restart(() => service.Straight(string.Concat(TriggersAnd([])) + """
            UPDATE statistics SET value = value + 10 WHERE rowid % 3 = 0;
            DELETE FROM statistics WHERE rowid % 7 = 1;
            """));
        await Expect("after SQL with the service's triggers dropped");

        service.Restart(() => service.Straight(string.Concat(TriggersAnd(AddedTables())) + """
            UPDATE statistics SET value = 30 WHERE rowid % 4 = 2;
            """));
        await Expect("on a database of an earlier version");

        async Task Expect(string when)
        {
            var ranked = Ranked();
            foreach (var start in (int[])[0, 1, 7, ranked.Length - 3, ranked.Length, ranked.Length + 4])
            {
                var page = await service.Call<LeaderboardResult>(Routes.GetLeaderboard, new LeaderboardRequest(Score, start, 10), fresh);
                Assert.Equal(
                    [.. ranked.Skip(start).Take(10).Select((name, i) => $"{when}: {start + i} {name}")],
                    page.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName}"));
            }

            for (var i = 0; i < members.Count; i++)
            {
                var own = Array.IndexOf(ranked, $"P{i}");
                var around = await service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 5), members[i].Token);
                var first = Math.Max(0, own - 2);
                Assert.Equal(
                    own < 0 ? [] : [.. ranked.Skip(first).Take(5).Select((name, j) => $"{when}: {first + j} {name}")],
                    around.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName}"));
            }

            foreach (var (caller, circle) in boards)
            {
                string[] among = [.. ranked.Where(name => circle.Contains(int.Parse(name[1..])))];
                foreach (var start in (int[])[0, 2])
                {
                    var board = await service.Call<LeaderboardResult>(
                        Routes.GetFriendLeaderboard, new LeaderboardRequest(Score, start, 3, null, true), caller.Token);
                    Assert.Equal(
                        [.. among.Skip(start).Take(3).Select((name, i) => $"{when}: {start + i} {name}")],
                        board.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName}"));
                }
            }

            var alone = await service.Call<LeaderboardResult>(Routes.GetFriendLeaderboard, new LeaderboardRequest(Score, 0, 1, null, true), fresh);
            Assert.Empty(alone.Rows);
        }
    }

    [Fact]
    public void EveryRowsRankAndEveryPositionsRowHoldAcrossManyBandsAsRowsComeAndGo()
    {
        // A third of the board on one value, which several bands share, and the rest spread over fifty.
        service.Straight("""
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < 7999)
            INSERT INTO statistics SELECT printf('p%05d', i), 'Score', CASE WHEN i % 3 = 0 THEN 7 ELSE i % 50 END FROM up;
            """);
        Expect();

        service.Straight("DELETE FROM statistics WHERE value BETWEEN 8 AND 45 OR value = 7 AND rowid % 4 = 1");
        Expect();

        service.Straight("""
            UPDATE statistics SET value = 7 WHERE rowid % 9 = 2;
            UPDATE statistics SET rowid = rowid + 100000 WHERE rowid % 11 = 3;
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < 2999)
            INSERT INTO statistics SELECT printf('q%05d', i), 'Score', CASE WHEN i % 2 = 0 THEN 7 ELSE 100 - i % 5 END FROM up;
            """);
        Expect();

        service.Restart(() => service.Straight(string.Concat(TriggersAnd([])) + "DELETE FROM statistics WHERE rowid % 5 = 0;"));
        Assert.Contains(service.Errors, line => line.Contains("Score"));
        Expect();

        void Expect()
        {
            var ranked = service.Query("SELECT value, rowid FROM statistics WHERE name = 'Score' ORDER BY value DESC, rowid", row => (row.GetInt64(0), row.GetInt64(1)));
            using var sql = new Sql(service.DatabasePath, readOnly: true);
            sql.Run("BEGIN");
            Assert.True(sql.Count("SELECT count(*) FROM bands WHERE name = 'Score'") > ranked.Count / (2 * Bands.Size));
            // Every row near the edge of a band, and every seventeenth row between.
            var edges = sql.Rows(row => row.GetInt32(0), "SELECT size FROM bands WHERE name = 'Score' ORDER BY value DESC, row")
                .Aggregate(new List<int> { 0 }, (starts, size) => [.. starts, starts[^1] + size]);
            foreach (var position in Enumerable.Range(0, ranked.Count).Where(p => p % 17 == 0 || edges.Any(edge => Math.Abs(p - edge) <= 2)))
            {
                var (value, row) = ranked[position];
                Assert.Equal((value, row, position), (value, row, Bands.Position(sql, "Score", value, row)));
                var (start, startRow, skip) = Bands.Find(sql, "Score", position)!.Value;
                var found = sql.Rows(row => (row.GetInt64(0), row.GetInt64(1)), Bands.RankedFrom + " LIMIT 1 OFFSET $4", "Score", start, startRow, skip);
                Assert.Equal((position, ranked[position]), (position, found.Single()));
            }

            Assert.Null(Bands.Find(sql, "Score", ranked.Count));
            sql.Run("COMMIT");
        }
    }

    [Fact]
    public async Task ARankADeepPageAndAFriendsBoardVisitFewerRowsThanTheBoardHolds()
    {
        const int Board = 100_000;
        var asker = await service.Join("Asker", 250);
        foreach (var friend in await Task.WhenAll(Enumerable.Range(0, 50).Select(i => service.Join($"Friend {i}", 10 * i))))
            await Befriend(asker, friend);
        await service.Login();

        // Most of the board ties on one value, as a score that every player posts would.
        service.Straight($"""
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Board} - 1)
            INSERT INTO players (id, display_name) SELECT printf('board%07d', i), printf('Pilot %d', i) FROM up;
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Board} - 1)
            INSERT INTO statistics SELECT printf('board%07d', i), '{Score}', CASE WHEN i % 5 < 3 THEN 500 ELSE i * 7919 % 1000 END FROM up;
            """);
        var (askerId, freshId, lastId) = (Id("display_name = 'Asker'"), Id("display_name = ''"), Id("value IS NOT NULL"));
        var total = service.Query($"SELECT count(*) FROM statistics WHERE name = '{Score}'", row => row.GetInt32(0))[0];

        using var sql = new Sql(service.DatabasePath, readOnly: true);
        var top = Steps(askerId, account => Leaderboards.Global(account, new LeaderboardRequest(Score, 0, 10, new(true, true, true))));
        (string What, (long Steps, int Rows) Read, int Rows)[] reads =
        [
            ("the top page", top, 10),
            ("the last page", Steps(askerId, account => Leaderboards.Global(account, new LeaderboardRequest(Score, total - 10, 10))), 10),
            ("the last player's rank", Steps(lastId, account => Leaderboards.Around(account, new AroundPlayerRequest(Score, 1))), 1),
            ("a friends' board", Steps(askerId, account => Leaderboards.Friends(account, new LeaderboardRequest(Score, 0, 10, null, true))), 10),
            ("a fresh account's", Steps(freshId, account => Leaderboards.Friends(account, new LeaderboardRequest(Score, 0, 1, null, true))), 0),
        ];

        // Stepping over a row of the index takes a few instructions, so a read of fewer instructions than the board has
        // rows has left most of them unvisited.
        foreach (var (what, (steps, rows), expected) in reads)
            Assert.Equal((what, expected, true), (what, rows, steps < Board));

        (long Steps, int Rows) Steps(string player, Func<Account, LeaderboardResult> read)
        {
            const int Every = 100;
            var steps = 0L;
            sql.Run("BEGIN");
            SQLitePCL.raw.sqlite3_progress_handler(sql.Handle, Every, _ =>
            {
                steps += Every;
                return 0;
            }, null);
            var rows = read(new Account(sql, player)).Rows.Length;
            SQLitePCL.raw.sqlite3_progress_handler(sql.Handle, 0, null, null);
            sql.Run("COMMIT");
            return (steps, rows);
        }

        string Id(string where) => service.Query(
            $"SELECT id FROM players LEFT JOIN statistics ON player = id WHERE {where} ORDER BY value, statistics.rowid DESC LIMIT 1", row => row.GetString(0))[0];
    }

    /// <summary>The display names of the board in ranked order: the higher value first, and of equal values the older row.</summary>
    private string[] Ranked() => [.. service.Query(
        $"SELECT display_name FROM statistics JOIN players ON players.id = player WHERE name = '{Score}' ORDER BY value DESC, statistics.rowid",
        row => row.GetString(0))];

    /// <summary>Statements that drop every trigger, and the tables named.</summary>
    private IEnumerable<string> TriggersAnd(IEnumerable<string> tables) =>
        service.Query("SELECT name FROM sqlite_master WHERE type = 'trigger'", row => $"DROP TRIGGER \"{row.GetString(0)}\";")
            .Concat(tables.Select(table => $"DROP TABLE \"{table}\";"));

    private IEnumerable<string> AddedTables() => service.Query(
        "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'", row => row.GetString(0)).Except(EarlierSchema);

    private Task Post(Member member, int value) =>
        service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, value)]), member.Token);

    private async Task<int> ValueOf(Member member) =>
        (await service.Call<StatisticList>(Routes.GetStatistics, new StatisticNames([Score]), member.Token)).Statistics[0].Value;

    private Task<InvitationResult> Invite(Member from, Member to) =>
        service.Call<InvitationResult>(Routes.Invite, new Invitation(to.Social.UserId, "", []), from.Social.AccessToken);

    private Task Befriend(Member one, Member other) => Task.WhenAll(Invite(one, other), Invite(other, one));
}
