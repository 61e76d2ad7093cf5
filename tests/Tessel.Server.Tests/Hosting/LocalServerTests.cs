using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Tessel.Server.Tests.Storage;
using Tessel.Net;
using Vantor.Net;

namespace Tessel.Server.Tests.Hosting;

public sealed class LocalServerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessel-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The digest of each file of the folder.</summary>
    private Dictionary<string, string> Files() => Directory.GetFiles(folder)
        .ToDictionary(file => file, file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>The tables of the very first servers, which had five, but players, which the cases make.</summary>
    private static string FirstFiveBesidePlayers => string.Join(
        '\n', StoreTests.FirstTables.Split('\n').Where(line => !line.Contains("players (") && !line.Contains("opinions (")));

    /// <summary>
    /// Leaves a database made by statements in the folder, as <see cref="MadeDatabase.Leave"/> does; each name in braces
    /// stands for statements that several cases share.
    /// </summary>
    private void Leave(string made, bool open) => MadeDatabase.Leave(
        folder,
        made.Replace("{wal}", "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;")
            .Replace("{marked}", $"PRAGMA application_id = {{ours}}; PRAGMA user_version = {Store.SchemaVersion};")
            .Replace("{ours}", $"{Store.ApplicationId}")
            .Replace("{as sqlite}", "PRAGMA writable_schema = ON;")
            .Replace("{first}", StoreTests.FirstTables)
            .Replace("{five}", FirstFiveBesidePlayers)
            .Replace(
                "{first but codes}",
                StoreTests.FirstTables.Replace("(kind, key))", "(kind, key), CHECK (kind <> 'player-code'))"))
            .Replace(
                "{two keys}",
                """
                ALTER TABLE answers ADD COLUMN key BLOB;
                INSERT INTO answers VALUES (x'01', NULL, 0, NULL, x'07'), (x'02', NULL, 0, NULL, x'07');
                """)
            .Replace("{player}", """INSERT INTO players VALUES ('p1', '{"Id": "p1", "Code": "750784436"}');"""),
        open);

    /// <param name="readAhead">Before the first start there is nothing to read, and the server makes the chain.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheChainOfTheFirstStartPassesTheGamesCheckAfterARestart(bool readAhead)
    {
        var options = new ServerOptions(folder);
        if (readAhead)
        {
            LocalServer.ReadAhead(options);
        }

        var first = LocalServer.Start(options);
        first.Dispose();
        if (readAhead)
        {
            LocalServer.ReadAhead(options);
        }

        using var server = LocalServer.Start(options);
        Task AskWith(string pin) => HttpClients.For(new Net.SslVerifyer(pin, first.Certificates.RootPem))
            .GetByteArrayAsync(server.Address + new TimeTopApi().Path);

        await AskWith(first.Certificates.Pin);
        await Assert.ThrowsAsync<HttpRequestException>(() => AskWith(new string('0', 64)));
    }

    [Fact]
    public async Task ACallMadeAsSoonAsTheServerIsOpenedIsAnsweredOnceItHasStarted()
    {
        using var server = LocalServer.Open(new ServerOptions(folder) { PlainHttp = true });
        Assert.False(server.Started.IsCompleted);
        using var http = new HttpClient();

        var answer = await http.GetAsync(server.Address + new TimeTopApi().Path);

        answer.EnsureSuccessStatusCode();
        Assert.True(server.Started.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task TheWarmUpTakesTheOpeningsWholeWayAndLeavesTheDatabaseAsItWas()
    {
        LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        var files = Files().Where(file => !file.Key.EndsWith("-shm")).ToDictionary();
        using (var pipeline = new ApiPipeline(new ServerOptions(folder)))
        {
            Assert.Null(pipeline.OpenStore());
            pipeline.WarmUp();
        }

        Assert.Equal(files, Files().Where(file => !file.Key.EndsWith("-shm")).ToDictionary());
        using var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true });
        using var http = new HttpClient();
        (await http.GetAsync(server.Address + new GameOpeningApi().Path)).EnsureSuccessStatusCode();
    }

    [Fact]
    public async Task ADamagedDatabaseFailsTheStartOfAnOpenedServer()
    {
        LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        File.WriteAllBytes(Path.Combine(folder, "server.db"), new byte[8192]);
        using var server = LocalServer.Open(new ServerOptions(folder) { PlainHttp = true });

        var refused = await Assert.ThrowsAsync<ServerStartException>(() => server.Started);
        Assert.Equal(Path.Combine(folder, "server.db"), refused.DamagedFile);
    }

    [Fact]
    public async Task OnlyTheOwnerCanReadTheFilesAndAFolderThatWasThereStaysAsItWas()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var shared = File.GetUnixFileMode(folder) | UnixFileMode.GroupRead | UnixFileMode.GroupExecute;
        File.SetUnixFileMode(folder, shared);
        using var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true });
        using var http = new HttpClient();
        await http.GetByteArrayAsync(server.Address + new TimeTopApi().Path);

        var files = new DirectoryInfo(folder).GetFiles();
        Assert.Equal(shared, File.GetUnixFileMode(folder));
        Assert.Contains(files, file => file.Name == "server.db-wal");
        Assert.All(files, file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("header")]
    [InlineData("cut")]
    [InlineData("page")]
    public void ADamagedDatabaseStopsTheStartInOneLineAndStaysAsItWas(string damage)
    {
        LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        var path = Path.Combine(folder, "server.db");
        var bytes = File.ReadAllBytes(path);
        var noise = new byte[bytes.Length];
        new Random(3).NextBytes(noise);
        var damaged = damage switch
        {
            "garbage" => noise,
            "header" => [.. noise[..16], .. bytes[16..]],
            "cut" => bytes[..(bytes.Length / 2)],
            _ => [.. bytes[..8192], .. noise[8192..12288], .. bytes[12288..]],
        };
        File.WriteAllBytes(path, damaged);
        var files = Files();

        var refused = Assert.Throws<ServerStartException>(
            () => LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }));
        Assert.Equal(StartRefusal.Damaged, refused.Kind);
        Assert.Contains(path, refused.Message);
        Assert.Contains("move it away", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(damaged, File.ReadAllBytes(path));
        Assert.Equal(files, Files());
    }

    /// <summary>
    /// Files that SQLite reads well and that are not a database of this version of the game, each as the program that
    /// made it left it: closed, or copied while it had the file open, so that its journal and the journal's shared
    /// index lie beside it. Among them, files that bear our mark over no tables or tables of their own, and files with
    /// our tables' names and columns whose tables or indexes hold their rows to other rules. Beside them, files of our
    /// tables with objects under the names that SQLite keeps for its own, which a program that writes the schema
    /// itself can give anything, and that SQLite did not make so for our tables: a trigger that undoes each save, an
    /// index that fails a second login. The folder holds nothing else after the start, as before it: not even the
    /// server's certificates.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE foo (bar); INSERT INTO foo VALUES (1)", false, "the table foo")]
    [InlineData("{wal} CREATE TABLE foo (bar); INSERT INTO foo VALUES (1)", false, "the table foo")]
    [InlineData("{wal} CREATE TABLE foo (bar); INSERT INTO foo VALUES (1)", true, "the table foo")]
    [InlineData("CREATE TABLE foo (bar); BEGIN; INSERT INTO foo VALUES (1)", true, "the table foo")]
    [InlineData("CREATE TABLE players (id, state); CREATE TABLE answers (id, data)", false, "table answers reads")]
    [InlineData("CREATE TABLE players (id, state); CREATE VIEW names AS SELECT id FROM players", false, "view names")]
    [InlineData("PRAGMA application_id = 7; CREATE TABLE players (id, state)", false, "application id is 00000007")]
    [InlineData("PRAGMA application_id = {ours}; PRAGMA user_version = 99", false, "later version of the game, 99")]
    [InlineData("{wal} PRAGMA application_id = {ours}; PRAGMA user_version = 99", false, "later version of the game")]
    [InlineData("{wal} PRAGMA application_id = {ours}; PRAGMA user_version = 99", true, "later version of the game")]
    [InlineData("{marked}", false, "it holds no tables at version")]
    [InlineData("{marked} CREATE TABLE players (id INTEGER, name TEXT)", false, "players reads \"create table")]
    [InlineData("PRAGMA user_version = 9", false, "it holds no tables at version 9")]
    [InlineData("PRAGMA user_version = 3", false, "it holds no tables at version 3")]
    [InlineData("PRAGMA user_version = 0", false, "it holds no tables at version 0")]
    [InlineData("CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL)", false, "only table players")]
    [InlineData(
        "{wal} {first} CREATE INDEX answer_keys_by_arrival ON players (id)", false, "index answer_keys_by_arrival reads")]
    [InlineData("{five} CREATE TABLE players (id TEXT, state TEXT)", false, "players reads \"create table players (id")]
    [InlineData("{five} CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT)", false, "players reads")]
    [InlineData(
        "{five} CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL DEFAULT '')", false, "players reads")]
    [InlineData(
        "{five} CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL UNIQUE)", false, "players reads")]
    [InlineData("{five} CREATE TABLE players (id TEXT PRIMARY KEY, state BLOB NOT NULL)", false, "players reads")]
    [InlineData(
        "{five} CREATE TABLE players (id TEXT PRIMARY KEY, state TEXT NOT NULL CHECK (id <> ''))", false, "players reads")]
    [InlineData("{first} CREATE UNIQUE INDEX named ON players (state)", false, "it holds the index named")]
    [InlineData("{first} CREATE UNIQUE INDEX answers_by_key ON answers (login)", false, "index answers_by_key reads")]
    [InlineData(
        "{first} {as sqlite} CREATE TRIGGER sqlite_t AFTER UPDATE ON players"
        + " BEGIN UPDATE players SET state = old.state WHERE id = new.id; END",
        false,
        "it holds the trigger sqlite_t")]
    [InlineData("{first} {as sqlite} CREATE UNIQUE INDEX sqlite_x ON tokens (player)", false, "the index sqlite_x")]
    [InlineData("{wal} {first} {as sqlite} CREATE VIEW sqlite_v AS SELECT id FROM players", true, "the view sqlite_v")]
    [InlineData("{first} {as sqlite} CREATE TABLE SQLITE_KEPT (player)", false, "it holds the table SQLITE_KEPT")]
    [InlineData(
        "{first} ANALYZE; {as sqlite} UPDATE sqlite_schema SET sql = 'CREATE TABLE sqlite_stat1(tbl,idx,stat,why)'"
        + " WHERE name = 'sqlite_stat1'",
        false,
        "its table sqlite_stat1 reads \"create table sqlite_stat1 (tbl, idx, stat, why)\"")]
    [InlineData(
        "{first} {as sqlite} CREATE UNIQUE INDEX sqlite_autoindex_reports_1 ON reports (player)",
        false,
        "it holds the index sqlite_autoindex_reports_1")]
    [InlineData(
        "{first} {as sqlite} UPDATE sqlite_schema SET tbl_name = 'reports' WHERE name = 'sqlite_autoindex_players_1'",
        false,
        "its index sqlite_autoindex_players_1 is listed for the table reports")]
    public void AnotherProgramsDatabaseStopsTheStartAsADamagedOneAndNothingIsWrittenToIt(
        string made, bool open, string why)
    {
        Leave(made, open);
        var files = Files();

        var refused = Assert.Throws<ServerStartException>(
            () => LocalServer.Start(new ServerOptions(folder) { PlainHttp = true, AccountSaved = true }));
        var path = Path.Combine(folder, "server.db");
        Assert.Equal(path, refused.DamagedFile);
        Assert.Equal(why.Contains("later version") ? StartRefusal.Newer : StartRefusal.Foreign, refused.Kind);
        Assert.Contains(why, refused.Message);
        Assert.Contains("move it away", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(files, Files());
    }

    /// <summary>
    /// Databases of ours from before this version that a step of the upgrade fails on, as the server that made them
    /// left them: closed, or killed with its journal and the journal's shared index beside it; and one that another
    /// program holds while the server starts, as one of this version may be too. Beside them a file shaped like one of the first servers' but for a rule
    /// of another program's, on which claiming the players' codes was tried without end. Each start ends within seconds
    /// on the step, and leaves every file as it was.
    /// </summary>
    [Theory]
    [InlineData(
        "{first} {two keys}", false, false, StartRefusal.StepFails, "the step to version 2 failed (SQLite Error 19")]
    [InlineData(
        "{wal} {first} {two keys}",
        true,
        false,
        StartRefusal.StepFails,
        "the step to version 2 failed (SQLite Error 19")]
    [InlineData("{first}", false, true, StartRefusal.Held, "to 9 while another program holds it (SQLite Error 5")]
    [InlineData("{this server's}", false, true, StartRefusal.Held, "cannot be written (SQLite Error 5")]
    [InlineData(
        "{first but codes} {player}",
        false,
        false,
        StartRefusal.Foreign,
        "primary key (kind, key), check (kind <> 'player-code'))\", as no")]
    public async Task AnUpgradeThatCannotSucceedEndsTheStartOnItsStepAtOnceAndLeavesTheFilesAsTheyWere(
        string made, bool open, bool held, StartRefusal kind, string why)
    {
        if (made == "{this server's}")
        {
            LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        }
        else
        {
            Leave(made, open);
        }

        var path = Path.Combine(folder, "server.db");
        var files = Files();
        using var holder = new SqliteConnection($"Data Source={path};Pooling=False");
        if (held)
        {
            holder.Open();
            using var exclusive = holder.CreateCommand();
            exclusive.CommandText = "BEGIN EXCLUSIVE";
            exclusive.ExecuteNonQuery();
        }

        var start = Task.Run(() => LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }));
        var ended = await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(15))) == start;
        holder.Dispose();
        Assert.True(ended);
        var refused = Assert.IsType<ServerStartException>(start.Exception?.InnerException);
        Assert.Equal((path, kind), (refused.DamagedFile, refused.Kind));
        Assert.Contains(path, refused.Message);
        Assert.Contains(why, refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(files, Files());
    }

    /// <summary>
    /// A disk that has room for the database to be opened, its log and the log's index being there, and none for the
    /// certificates of a first start: the start ends on the room that the server needs there and leaves no part of
    /// them, where it ended on the system's error with the name of a file that it left in the folder.
    /// </summary>
    [SmallDiskFact]
    public void ADiskWithNoRoomForTheCertificatesEndsTheStartOnTheRoomThatTheServerNeeds()
    {
        LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        var database = File.ReadAllBytes(Path.Combine(folder, "server.db"));
        File.Delete(Path.Combine(folder, "certificates.pem"));
        Assert.True(UpgradeTests.Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder));
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "server.db"), database);
            using var reader = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
            reader.Open();
            using (var read = reader.CreateCommand())
            {
                read.CommandText = "SELECT count(*) FROM players";
                read.ExecuteScalar();
            }

            File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[new DriveInfo(folder).AvailableFreeSpace]);

            var refused = Assert.Throws<ServerStartException>(
                () => LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }));

            Assert.Equal((StartRefusal.NoRoom, folder), (refused.Kind, refused.NoRoomIn));
            Assert.Contains(
                $"cannot write its certificates {Path.Combine(folder, "certificates.pem")}: the disk of its folder " +
                $"{folder} has 0 MB free, and the server needs 1 MB there. Make room on that disk",
                refused.Message);
            Assert.Empty(Directory.GetFiles(folder, "certificates.pem*"));
        }
        finally
        {
            SqliteConnection.ClearAllPools();
            UpgradeTests.Run("umount", folder);
        }
    }

    /// <summary>
    /// A database or folder that the server may read and not write, found at the start and named in one line, whatever
    /// version the database is of; the folder first, as nothing is written without it. Beside them a journal that a
    /// killed server left and that the server may not write, which SQLite would take the database for read-only by.
    /// Everything stays as it was.
    /// </summary>
    [WriteBarTheory]
    [InlineData("database", false, "database")]
    [InlineData("database", true, "database")]
    [InlineData("folder", false, "folder")]
    [InlineData("folder", true, "folder")]
    [InlineData("database folder", false, "folder")]
    [InlineData("journal -wal", true, "journal")]
    [InlineData("journal -shm", true, "journal")]
    public void ADatabaseOrFolderThatTheServerMayNotWriteStopsTheStartInOneLineThatNamesIt(
        string barred, bool old, string named)
    {
        LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        var path = Path.Combine(folder, "server.db");
        var journal = barred.StartsWith("journal", StringComparison.Ordinal) ? path + barred.Split(' ')[1] : null;
        if (old)
        {
            Array.ForEach(Directory.GetFiles(folder, "server.db*"), File.Delete);
            var killed = journal is null ? "" : "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0;";
            MadeDatabase.Leave(folder, killed + StoreTests.FirstTables, open: journal is not null);
        }

        var files = Files();
        var refused = Record.Exception(() =>
        {
            using var file = barred.Contains("database") ? WriteBar.On(path) : null;
            using var inFolder = barred.Contains("folder") ? WriteBar.On(folder) : null;
            using var beside = journal is null ? null : WriteBar.On(journal);
            LocalServer.Start(new ServerOptions(folder) { PlainHttp = true }).Dispose();
        });

        var (shown, what) = named switch
        {
            "folder" => (folder, "in its folder"),
            "journal" => (journal, "its database's journal"),
            _ => (path, "its database"),
        };
        var unwritable = Assert.IsType<ServerStartException>(refused);
        Assert.Equal((shown, StartRefusal.Unwritable), (unwritable.ReadOnly, unwritable.Kind));
        Assert.Contains($"cannot write {what} {shown}", refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        Assert.Equal(files, Files());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AnEmptyDatabaseHasLostItsPlayersOnlyWhereTheGameHoldsAnAccountOfIt(bool accountSaved, bool empty)
    {
        var path = Path.Combine(folder, "server.db");
        if (empty)
        {
            File.WriteAllBytes(path, []);
        }

        var options = new ServerOptions(folder) { PlainHttp = true, AccountSaved = accountSaved };
        if (accountSaved && empty)
        {
            var refused = Assert.Throws<ServerStartException>(() => LocalServer.Start(options));
            Assert.Equal((path, StartRefusal.Damaged), (refused.DamagedFile, refused.Kind));
            Assert.Contains("move it away", refused.Message);
            Assert.Equal(0, new FileInfo(path).Length);
        }
        else
        {
            LocalServer.Start(options).Dispose();
            Assert.NotEqual(0, new FileInfo(path).Length);
        }
    }

    /// <summary>The player may put the file back first, so nothing is made in its place until the game says so.</summary>
    [Fact]
    public async Task AMissingDatabaseThatTheGameHoldsAnAccountOfIsMadeAnewOnlyWhenTheServerIsTold()
    {
        var path = Path.Combine(folder, "server.db");
        using var server = LocalServer.Start(new ServerOptions(folder) { PlainHttp = true, AccountSaved = true });
        using var http = new HttpClient();
        var held = await http.GetAsync(server.Address + new TimeTopApi().Path);

        Assert.Equal(path, server.LostDatabase);
        Assert.False(held.IsSuccessStatusCode);
        Assert.Equal(["certificates.pem"], Directory.GetFiles(folder).Select(Path.GetFileName));

        server.StartAnew();

        Assert.Null(server.LostDatabase);
        (await http.GetAsync(server.Address + new TimeTopApi().Path)).EnsureSuccessStatusCode();
        Assert.NotEqual(0, new FileInfo(path).Length);
    }

    [Theory]
    [InlineData("", "Move the file away")]
    [InlineData("certificates.pem", "Move the folder away")]
    [InlineData("server.db", "move the folder away")]
    public void AFileOrFolderOfTheOtherKindInTheWayIsNamedAndStaysAsItWas(string name, string advice)
    {
        var path = Path.TrimEndingDirectorySeparator(Path.Combine(folder, "server", name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (name == "")
        {
            File.WriteAllText(path, "kept");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }

        var refused = Assert.Throws<ServerStartException>(
            () => LocalServer.Start(new ServerOptions(Path.Combine(folder, "server")) { PlainHttp = true }));
        Assert.Equal(path, refused.InTheWay);
        Assert.Contains(path, refused.Message);
        Assert.Contains(advice, refused.Message);
        Assert.True(name == "" ? File.ReadAllText(path) == "kept" : Directory.Exists(Path.Combine(path, "inside")));
    }
}
