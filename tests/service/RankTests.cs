/*
 * Checks the service's ranks against a plain ordering of the statistics table: the higher value
 * first and, among equals, the lower rowid. Beside the scores the database keeps a bands table of
 * row counts, held in step by triggers, from which Bands.Position and Bands.Find work out places.
 * The tests change scores through the service or with Straight SQL, some with triggers or tables
 * dropped during a restart, and then compare. Expect and ExpectRanked ask the service for pages,
 * while ExpectEveryRowRanked reads the bands themselves. The lines in service.Errors tell whether
 * a board had to be counted anew.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vorlakin.Protocol;

namespace Vorlakin.Service.Tests;

/// <summary>The ranks that the service counts beside the scores, against the scores themselves.</summary>
public sealed class RankTests : IDisposable
{
    private const string Score = "Score";
    private const string Fresh = "Fresh";

    /// <summary>Today's tables, which a database of an earlier version holds and nothing else.</summary>
    private static readonly string[] EarlierSchema =
        ["players", "devices", "tokens", "entries", "statistics", "people", "invitations", "friends"];

    private readonly RunningService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task PagesOwnRanksAndFriendsBoardsFollowTheScoresThroughChangesRestartsAndStraightSql()
    {
        // The fixed seed makes each run post the same scores, and with 24 members on 10, 20 or 30
        // there are many ties.
        var random = new Random(5);
        var members = new List<Member>();
        for (var i = 0; i < 24; i++)
            members.Add(await service.Join($"P{i}", 10 * random.Next(1, 4)));
        foreach (var friend in (int[])[1, 2, 3, 5, 8, 13, 21])
            await Befriend(members[0], members[friend]);
        await Befriend(members[1], members[2]);
        // An invitation from one side alone: member 20 must stay out of member 0's circle and rank
        // alone on its own board.
        await Invite(members[0], members[20]);
        await service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, 0)]), members[21].Token);
        // An account with no score and no friends, which asks for the global pages and must get an
        // empty friends' board.
        var fresh = (await service.Login()).SessionToken;
        (Member Caller, int[] Circle)[] boards = [(members[0], [0, 1, 2, 3, 5, 8, 13, 21]), (members[1], [0, 1, 2]), (members[20], [20])];

        await Expect("as they joined");

        foreach (var i in (int[])[2, 7, 7, 13, 0, 23, 5])
            await Post(members[i], 10 * random.Next(0, 5));
        // Posting the present value again must not cost member 9 its place among equals.
        await Post(members[9], await ValueOf(members[9]));
        await Expect("after new scores and one posted again");

        // Straight bypasses the service, so here the triggers alone keep the counts. P4's score is
        // deleted and inserted again, which puts it behind the others on 30, and P6's new rowid of
        // 1000 puts it behind those that share its value.
        service.Straight($"""
            UPDATE statistics SET value = 20 WHERE rowid IN (SELECT rowid FROM statistics ORDER BY rowid LIMIT 3);
            DELETE FROM statistics WHERE player = (SELECT id FROM players WHERE display_name = 'P4');
            INSERT INTO statistics SELECT id, '{Score}', 30 FROM players WHERE display_name = 'P4';
            UPDATE statistics SET rowid = 1000 WHERE player = (SELECT id FROM players WHERE display_name = 'P6');
            """);
        await Expect("after SQL on the scores while it runs");

        service.Restart();
        await Expect("after a restart");

        // With the triggers gone, these changes leave the counts as they were, so the ranks come
        // right just if the start puts them right. Some members lose their score here, and for
        // them the page around must be empty.
        service.Restart(() => service.Straight(string.Concat(TriggersAnd([])) + """
            UPDATE statistics SET value = value + 10 WHERE rowid % 3 = 0;
            DELETE FROM statistics WHERE rowid % 7 = 1;
            """));
        await Expect("after SQL with the service's triggers dropped");

        // Dropping the added tables too leaves the scores without counts, which the start has to
        // build from the rows alone.
        service.Restart(() => service.Straight(string.Concat(TriggersAnd(AddedTables())) + """
            UPDATE statistics SET value = 30 WHERE rowid % 4 = 2;
            """));
        await Expect("on a database of an earlier version");

        async Task Expect(string when)
        {
            // Read with SQL from the scores, once per step, so that it owes nothing to the counts
            // under test.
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
                // IndexOf gives -1 for a member without a score, who must then get no rows.
                var own = Array.IndexOf(ranked, $"P{i}");
                var around = await service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(Score, 5), members[i].Token);
                var first = Math.Max(0, own - 2);
                Assert.Equal(
                    own < 0 ? [] : [.. ranked.Skip(first).Take(5).Select((name, j) => $"{when}: {first + j} {name}")],
                    around.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName}"));
            }

            foreach (var (caller, circle) in boards)
            {
                // Friends are numbered among themselves: if the circle holds global places 3, 8
                // and 12, they appear as 0, 1 and 2. The digits after the P give the member's
                // index.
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
        ExpectEveryRowRanked(Score);

        // AND binds tighter than OR: values 8 to 45 go entirely, and from value 7 one row in four,
        // so that whole stretches of the ranking vanish.
        service.Straight("DELETE FROM statistics WHERE value BETWEEN 8 AND 45 OR value = 7 AND rowid % 4 = 1");
        ExpectEveryRowRanked(Score);

        // Moves rows onto value 7, pushes others behind their equals through a larger rowid, and
        // adds 3000 rows, half on 7 and half on 96 to 100, at the top of the board.
        service.Straight("""
            UPDATE statistics SET value = 7 WHERE rowid % 9 = 2;
            UPDATE statistics SET rowid = rowid + 100000 WHERE rowid % 11 = 3;
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < 2999)
            INSERT INTO statistics SELECT printf('q%05d', i), 'Score', CASE WHEN i % 2 = 0 THEN 7 ELSE 100 - i % 5 END FROM up;
            """);
        ExpectEveryRowRanked(Score);

        // Without triggers nothing records that a fifth of the rows went, so the start must
        // notice, recount the board and name it in Errors.
        service.Restart(() => service.Straight(string.Concat(TriggersAnd([])) + "DELETE FROM statistics WHERE rowid % 5 = 0;"));
        Assert.Contains(service.Errors, line => line.Contains("Score"));
        ExpectEveryRowRanked(Score);
    }

    [Fact]
    public async Task ARankADeepPageAndAFriendsBoardVisitFewerRowsThanTheBoardHolds()
    {
        const int Board = 100_000;
        var asker = await service.Join("Asker", 250);
        foreach (var friend in await Task.WhenAll(Enumerable.Range(0, 50).Select(i => service.Join($"Friend {i}", 10 * i))))
            await Befriend(asker, friend);
        // Leaves one account without a display name, which is how Id finds the fresh one below.
        await service.Login();

        // Most of the board ties on one value, as a score that every player posts would.
        service.Straight($"""
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Board} - 1)
            INSERT INTO players (id, display_name) SELECT printf('board%07d', i), printf('Pilot %d', i) FROM up;
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Board} - 1)
            INSERT INTO statistics SELECT printf('board%07d', i), '{Score}', CASE WHEN i % 5 < 3 THEN 500 ELSE i * 7919 % 1000 END FROM up;
            """);
        // With no name asked for, the ordering in Id picks the lowest value and, among equals, the
        // highest rowid, which is the last place of the board.
        var (askerId, freshId, lastId) = (Id("display_name = 'Asker'"), Id("display_name = ''"), Id("value IS NOT NULL"));
        var total = service.Query($"SELECT count(*) FROM statistics WHERE name = '{Score}'", row => row.GetInt32(0))[0];

        // A connection of the test's own, so that the counted instructions are those of the one
        // read under way.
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
            // SQLite calls the handler about once per hundred virtual machine instructions, so 250
            // instructions count as 200. Returning 0 lets the statement go on.
            const int Every = 100;
            var steps = 0L;
            sql.Run("BEGIN");
            SQLitePCL.raw.sqlite3_progress_handler(sql.Handle, Every, _ =>
            {
                steps += Every;
                return 0;
            }, null);
            var rows = read(new Account(sql, player)).Rows.Length;
            // Takes the handler off again, so that COMMIT is not counted and a later statement
            // does not call into this one's counter.
            SQLitePCL.raw.sqlite3_progress_handler(sql.Handle, 0, null, null);
            sql.Run("COMMIT");
            return (steps, rows);
        }

        string Id(string where) => service.Query(
            $"SELECT id FROM players LEFT JOIN statistics ON player = id WHERE {where} ORDER BY value, statistics.rowid DESC LIMIT 1", row => row.GetString(0))[0];
    }

    /// <summary>
    /// Statements that an operator may run on the scores while the service runs, under every conflict clause that SQLite
    /// takes, also with recursive triggers on, under which a replaced row fires the delete triggers. @P1 stands for the
    /// player P1 and #P1 for P1's row on the long board.
    /// </summary>
    [Theory]
    [InlineData("UPDATE OR REPLACE statistics SET value = value + 5 WHERE name = 'Score' AND player = @P1", null)]
    [InlineData("INSERT OR REPLACE INTO statistics VALUES (@P1, 'Score', 55)", null)]
    [InlineData("REPLACE INTO statistics VALUES (@P2, 'Score', 10)", null)]
    [InlineData("PRAGMA recursive_triggers = ON; INSERT OR REPLACE INTO statistics VALUES (@P1, 'Score', 55)", null)]
    [InlineData("INSERT OR FAIL INTO statistics VALUES (@P6, 'Score', 35)", null)]
    [InlineData("INSERT OR ABORT INTO statistics VALUES (@P6, 'Score', 35)", null)]
    [InlineData("INSERT OR ROLLBACK INTO statistics VALUES (@P6, 'Score', 35)", null)]
    [InlineData("INSERT OR IGNORE INTO statistics VALUES (@P6, 'Score', 35)", null)]
    [InlineData("INSERT OR FAIL INTO statistics VALUES (@P3, 'Fresh', 40)", null)]
    [InlineData("INSERT OR ABORT INTO statistics VALUES (@P3, 'Fresh', 60)", null)]
    [InlineData("INSERT OR ROLLBACK INTO statistics VALUES (@P3, 'Fresh', 20)", null)]
    [InlineData("INSERT OR IGNORE INTO statistics VALUES (@P3, 'Fresh', 40)", null)]
    [InlineData("INSERT OR IGNORE INTO statistics VALUES (@P1, 'Score', 3)", null)]
    [InlineData("INSERT OR IGNORE INTO statistics VALUES (@P1, 'Score', 3); INSERT OR REPLACE INTO statistics VALUES (@P1, 'Score', 55)", null)]
    [InlineData("INSERT OR IGNORE INTO statistics VALUES (@P1, 'Score', 3); UPDATE statistics SET player = @P6 WHERE player = @P1 AND name = 'Score'", null)]
    [InlineData("DELETE FROM statistics WHERE player = @P1 AND name = 'Score'", null)]
    [InlineData("UPDATE OR IGNORE statistics SET value = 1 WHERE player = @P4 AND name = 'Score'", null)]
    [InlineData("UPDATE OR FAIL statistics SET value = 7 WHERE name = 'Score' AND rowid % 5 = 1", null)]
    [InlineData("UPDATE OR ROLLBACK statistics SET value = value - 1 WHERE player = @P0", null)]
    [InlineData("UPDATE OR REPLACE statistics SET player = @P2 WHERE player = @P1 AND name = 'Score'", null)]
    [InlineData("UPDATE OR REPLACE statistics SET rowid = #P2 WHERE rowid = #P1", null)]
    [InlineData("INSERT OR REPLACE INTO statistics (rowid, player, name, value) VALUES (#P2, @P1, 'Score', 5)", null)]
    [InlineData("PRAGMA recursive_triggers = ON; INSERT OR REPLACE INTO statistics (rowid, player, name, value) VALUES (#P2, @P1, 'Score', 5)", null)]
    [InlineData("INSERT INTO statistics VALUES (@P1, 'Score', 3) ON CONFLICT DO UPDATE SET value = excluded.value", null)]
    [InlineData("DELETE FROM players WHERE id IN (SELECT player FROM statistics WHERE name = 'Score' ORDER BY value DESC, rowid LIMIT 2 OFFSET 1021) OR id = (SELECT player FROM statistics WHERE name = 'Score' ORDER BY value, rowid DESC LIMIT 1)", null)]
    [InlineData("INSERT OR REPLACE INTO statistics SELECT player, name, value + 1 FROM statistics WHERE name = 'Score' AND rowid % 7 = 0", null)]
    [InlineData("PRAGMA recursive_triggers = ON; REPLACE INTO statistics SELECT player, name, 100 - value FROM statistics WHERE rowid % 3 = 0", null)]
    [InlineData("INSERT OR FAIL INTO statistics VALUES (@P6, 'Score', 1), (@P1, 'Score', 2)", "UNIQUE constraint failed: statistics.player, statistics.name")]
    [InlineData("UPDATE statistics SET value = 'lots' WHERE player = @P1", "whole number")]
    [InlineData("UPDATE statistics SET value = value + 0.5 WHERE player = @P2", "whole number")]
    public async Task AnyStatementOnTheScoresLeavesPagesAndRanksAgreeingWithThem(string statement, string? refused)
    {
        var members = await TwoBoards();
        var sql = Regex.Replace(statement, "([@#])(P[0-9])", match => match.Groups[1].Value == "@"
            ? $"(SELECT id FROM players WHERE display_name = '{match.Groups[2].Value}')"
            : $"(SELECT statistics.rowid FROM statistics JOIN players ON id = player WHERE name = '{Score}' AND display_name = '{match.Groups[2].Value}')");
        // A refused statement must fail with the given message, and the boards are checked
        // afterwards just the same. OR FAIL keeps the rows written before the conflict, so in the
        // two-row insert P6's score can stand while P1's is turned down.
        if (refused == null)
            service.Straight(sql);
        else
            Assert.Contains(refused, Assert.Throws<SqliteException>(() => service.Straight(sql)).Message);

        await ExpectRanked(Score, members, statement);
        await ExpectRanked(Fresh, members, statement);
        // Nothing was counted anew: the triggers kept the counts.
        Assert.Empty(service.Errors);
    }

    [Fact]
    public async Task AScoreBeyondThirtyTwoBitsIsShownAsTheNearestThatAnAnswerCarriesAndBroughtIntoRangeAtStart()
    {
        var members = await TwoBoards();
        service.Straight($"""
            UPDATE statistics SET value = 3000000000 WHERE player = {Player("P1")};
            UPDATE statistics SET value = -3000000000 WHERE player = {Player("P4")};
            UPDATE statistics SET value = 9223372036854775807 WHERE player = {Player("P3")};
            UPDATE statistics SET value = -9223372036854775808 WHERE player = (SELECT id FROM players WHERE display_name = 'L7');
            """);
        // The order follows the stored 64-bit values: P3 stands above P1 although both are shown
        // as 2147483647.
        await ExpectRanked(Score, members, "while it runs");
        var values = await Task.WhenAll(new[] { 1, 3, 4 }.Select(i => ValueOf(members[i])));
        Assert.Equal([int.MaxValue, int.MaxValue, int.MinValue], values);

        // Scores that are not whole numbers at all, written with the triggers dropped while the service was stopped.
        service.Restart(() => service.Straight(string.Concat(TriggersAnd([])) + $"""
            UPDATE statistics SET value = 'lots' WHERE player = {Player("P2")};
            UPDATE statistics SET value = 2.5 WHERE player = {Player("P5")};
            UPDATE statistics SET value = x'01' WHERE player = {Player("P0")} AND name = '{Fresh}';
            """));
        // Six are the four out of range, for P1, P3, P4 and L7, and the two that are not whole
        // numbers, for P2 and P5.
        Assert.Contains(service.Errors, line => line.Contains($"6 scores of the statistic {Score}"));
        Assert.Contains(service.Errors, line => line.Contains($"1 score of the statistic {Fresh}"));
        // What cannot be carried has been rewritten in the table itself and not just clamped in
        // the answer.
        Assert.Equal([0], service.Query(
            "SELECT count(*) FROM statistics WHERE typeof(value) <> 'integer' OR value NOT BETWEEN -2147483648 AND 2147483647", row => row.GetInt32(0)));
        await ExpectRanked(Score, members, "after a restart");
        await ExpectRanked(Fresh, members, "after a restart");
    }

    /// <summary>Bands made wrong from outside while the service runs, each in a way that the pages and ranks asked for meet.</summary>
    [Theory]
    [InlineData("DELETE FROM bands WHERE name = 'Score' AND value = 9223372036854775807")]
    [InlineData("DELETE FROM bands WHERE name = 'Score'")]
    [InlineData("UPDATE bands SET size = size - 5 WHERE name = 'Score' AND (value, row) = (SELECT value, row FROM bands WHERE name = 'Score' ORDER BY value, row DESC LIMIT 1)")]
    [InlineData("UPDATE bands SET size = size + 5 WHERE name = 'Score' AND (value, row) = (SELECT value, row FROM bands WHERE name = 'Score' ORDER BY value, row DESC LIMIT 1)")]
    [InlineData("UPDATE bands SET size = -3 WHERE name = 'Score' AND (value, row) = (SELECT value, row FROM bands WHERE name = 'Score' ORDER BY value DESC, row LIMIT 1 OFFSET 1)")]
    [InlineData("UPDATE bands SET size = 5000000000 WHERE name = 'Score' AND value = 9223372036854775807")]
    public async Task ABoardWhoseBandsARequestFindsWrongIsCountedAnewThenAndAnsweredRight(string statement)
    {
        var members = await TwoBoards();
        // The scores stay as they are and just the counts go wrong, so a right answer has to come
        // from a fresh count.
        service.Straight(statement);
        // ExpectRanked asks the service first, whose requests meet the wrong band and repair it,
        // before it reads the bands over a connection that cannot write.
        await ExpectRanked(Score, members, statement);
        Assert.Contains(service.Errors, line => line.Contains($"statistic {Score}") && line.Contains("while the service ran"));
    }

    /// <summary>
    /// P0 to P5 on a long board of several bands, with ties across their edges; P0 alone on a new board; P6 on neither.
    /// </summary>
    private async Task<Member[]> TwoBoards()
    {
        // Below, i % 3 = 0 puts 1334 rows on 50 and i * 37 % 97 spreads the others over 0 to 96,
        // the range of the members' own scores.
        const int Long = 4000;
        var members = new List<Member>();
        // P1 and P2 tie on 50 and come before the long rows there, because their rowids are lower.
        foreach (var (score, i) in ((int[])[96, 50, 50, 20, 0, 70]).Select((score, i) => (score, i)))
            members.Add(await service.Join($"P{i}", score));
        // Joined with a score on a third statistic, so P6 appears on neither board until a
        // statement puts it there.
        members.Add(await service.Join("P6", 5, "Other"));
        await service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Fresh, 40)]), members[0].Token);
        service.Straight($"""
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Long} - 1)
            INSERT INTO players (id, display_name) SELECT printf('long%04d', i), printf('L%d', i) FROM up;
            WITH RECURSIVE up(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM up WHERE i < {Long} - 1)
            INSERT INTO statistics SELECT printf('long%04d', i), '{Score}', CASE WHEN i % 3 = 0 THEN 50 ELSE i * 37 % 97 END FROM up;
            """);
        // Fewer bands would leave the checks at their edges with little to meet.
        Assert.True(service.Query($"SELECT count(*) FROM bands WHERE name = '{Score}'", row => row.GetInt32(0))[0] >= 3);
        return [.. members];
    }

    /// <summary>
    /// Pages at and about the edges of the bands and every member's page around, through the service, against a plain
    /// ordering of the rows; then every row's rank from the bands themselves.
    /// </summary>
    private async Task ExpectRanked(string board, IReadOnlyList<Member> members, string when)
    {
        // A score whose player is gone keeps its place, and is left out of the answers.
        var ranked = service.Query(
            $"SELECT display_name, value FROM statistics LEFT JOIN players ON players.id = player WHERE name = '{board}' ORDER BY value DESC, statistics.rowid",
            row => row.IsDBNull(0) ? null : $"{row.GetString(0)} {Math.Clamp(row.GetInt64(1), int.MinValue, int.MaxValue)}");
        // On a short board some starts coincide or fall below zero: with one row, Count - 3 is -2
        // and is dropped, and Count repeats 1.
        foreach (var start in ((int[])[0, 1, 1020, 1023, 1024, 2045, 2048, 3070, 3072, ranked.Count - 3, ranked.Count, ranked.Count + 4]).Where(start => start >= 0).Distinct())
        {
            var page = await service.Call<LeaderboardResult>(Routes.GetLeaderboard, new LeaderboardRequest(board, start, 10), members[0].Token);
            // A score without a player is skipped but still counted: if places 1021 and 1022 lost
            // theirs, the page from 1020 holds 1020 and 1023 to 1029, eight rows and not ten.
            Assert.Equal(Shown(start, ranked.Skip(start).Take(10)), page.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName} {row.Value}"));
        }

        for (var i = 0; i < members.Count; i++)
        {
            // The space after the number keeps P1 from matching a name such as P10. Rows without a
            // player are null and match nobody.
            var own = ranked.FindIndex(row => row?.StartsWith($"P{i} ", StringComparison.Ordinal) == true);
            var around = await service.Call<LeaderboardResult>(Routes.GetLeaderboardAround, new AroundPlayerRequest(board, 5), members[i].Token);
            var first = Math.Max(0, own - 2);
            Assert.Equal(own < 0 ? [] : Shown(first, ranked.Skip(first).Take(5)), around.Rows.Select(row => $"{when}: {row.Position} {row.DisplayName} {row.Value}"));
        }

        // Numbers the rows before dropping the null ones, so that the gaps stay in the positions.
        string[] Shown(int from, IEnumerable<string?> rows) =>
            [.. rows.Select((row, i) => row == null ? null : $"{when}: {from + i} {row}").OfType<string>()];

        ExpectEveryRowRanked(board);
    }

    /// <summary>Every row near the edge of a band, and every seventeenth row between, against its rank and its position's row.</summary>
    private void ExpectEveryRowRanked(string board)
    {
        var ranked = service.Query($"SELECT value, rowid FROM statistics WHERE name = '{board}' ORDER BY value DESC, rowid", row => (row.GetInt64(0), row.GetInt64(1)));
        using var sql = new Sql(service.DatabasePath, readOnly: true);
        // One transaction, so that the queries on bands and scores below see the same snapshot.
        sql.Run("BEGIN");
        // The bands must average fewer than twice Bands.Size rows. The division rounds down, so a
        // board of one row gives 0 and still needs a band.
        Assert.True(sql.Count("SELECT count(*) FROM bands WHERE name = $1", board) > ranked.Count / (2 * Bands.Size));
        // Running sums of the sizes give the position at which each band starts: sizes 3 and 4
        // give 0, 3 and 7, the last being the end of the board.
        var edges = sql.Rows(row => row.GetInt32(0), "SELECT size FROM bands WHERE name = $1 ORDER BY value DESC, row", board)
            .Aggregate(new List<int> { 0 }, (starts, size) => [.. starts, starts[^1] + size]);
        foreach (var position in Enumerable.Range(0, ranked.Count).Where(p => p % 17 == 0 || edges.Any(edge => Math.Abs(p - edge) <= 2)))
        {
            var (value, row) = ranked[position];
            // From row to place: Position must give the zero-based place in the plain ordering.
            // Value and row are repeated on both sides so that a failure names the row.
            Assert.Equal((value, row, position), (value, row, Bands.Position(sql, board, value, row)));
            // From place to row: Find gives a start in the ranking and how many rows to skip from
            // it, and the query must then land on exactly this row.
            var (start, startRow, skip, _) = Bands.Find(sql, board, position)!.Value;
            var found = sql.Rows(row => (row.GetInt64(0), row.GetInt64(1)), Bands.RankedFrom + " LIMIT 1 OFFSET $4", board, start, startRow, skip);
            Assert.Equal((position, ranked[position]), (position, found.Single()));
        }

        // Places are zero-based, so the count itself is one past the last and has no row.
        Assert.Null(Bands.Find(sql, board, ranked.Count));
        sql.Run("COMMIT");
    }

    private static string Player(string name) => $"(SELECT id FROM players WHERE display_name = '{name}')";

    /// <summary>The display names of the board in ranked order: the higher value first, and of equal values the older row.</summary>
    private string[] Ranked() => [.. service.Query(
        $"SELECT display_name FROM statistics JOIN players ON players.id = player WHERE name = '{Score}' ORDER BY value DESC, statistics.rowid",
        row => row.GetString(0))];

    /// <summary>Statements that drop every trigger, and the tables named.</summary>
    private IEnumerable<string> TriggersAnd(IEnumerable<string> tables) =>
        service.Query("SELECT name FROM sqlite_master WHERE type = 'trigger'", row => $"DROP TRIGGER \"{row.GetString(0)}\";")
            .Concat(tables.Select(table => $"DROP TABLE \"{table}\";"));

    /// <summary>
    /// What is not listed in EarlierSchema counts as added, so a table that a later version brings
    /// is dropped without a change here. Names that start with sqlite_ belong to SQLite, which
    /// refuses to drop them.
    /// </summary>
    private IEnumerable<string> AddedTables() => service.Query(
        "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%'", row => row.GetString(0)).Except(EarlierSchema);

    private Task Post(Member member, int value) =>
        service.Call<Nothing>(Routes.UpdateStatistics, new StatisticList([new(Score, value)]), member.Token);

    /// <summary>
    /// Comes from the service's answer and not from the table, so it is already limited to 32 bits.
    /// The player needs a score, or there is no first element.
    /// </summary>
    private async Task<int> ValueOf(Member member) =>
        (await service.Call<StatisticList>(Routes.GetStatistics, new StatisticNames([Score]), member.Token)).Statistics[0].Value;

    private Task<InvitationResult> Invite(Member from, Member to) =>
        service.Call<InvitationResult>(Routes.Invite, new Invitation(to.Social.UserId, "", []), from.Social.AccessToken);

    private Task Befriend(Member one, Member other) => Task.WhenAll(Invite(one, other), Invite(other, one));
}
