/*
 * Runs requests against a live server and checks what it does around the individual calls:
 * replaying keyed requests, checking tokens, refusing malformed bodies, zipping answers and
 * serving content. The tests share the state of the base class, such as Token, Http, Address and
 * Folder, and Restart separates what is stored from what is merely held in memory. Most go through
 * Call, which gives the answer, or Refused, which gives the error, while Send and a TcpClient
 * carry bytes those two would not produce. One test sends nothing: it collects endpoint types from
 * the bytecode of the client assembly through CallsMadeBy and Created, then looks each one up in
 * Route.
 */
using System.Reflection;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessel.Net;

namespace Tessel.Server.Tests.Api;

public sealed class PipelineTests : ServerTest
{
    [Fact]
    public async Task ARequestSentAgainGetsTheSameAnswerAndActsOnceEvenAcrossARestart()
    {
        await Register();
        var coins = (await Login()).User.Coin;
        var redeem = new SerialVisitorApi { Param = { Serial = "WELCOME" } };

        Assert.True((await Call(redeem, key: "first")).IsSucceeded);
        Restart();

        // The same key succeeds again after the restart, so its answer must have been stored. The
        // next line shows the serial itself is used up: under a new key the same request is
        // refused, so this success can't come from redeeming again.
        Assert.True((await Call(redeem, key: "first")).IsSucceeded);
        Assert.False((await Call(redeem, key: "second")).IsSucceeded);
        Assert.Equal(coins + 1000, (await Login()).User.Coin);
    }

    [Fact]
    public async Task AKeySentAgainWithAnotherRequestIsRefusedAndTheFirstAnswerStands()
    {
        await LogVeteranIn();
        var before = await Login();
        var gold = before.User.Gold + before.User.FreeGold;
        // Both arguments end up in the request body, so equal arguments repeat a request exactly
        // and different ones make another body for the same key.
        GachaLotApi Lot(int owned, string token) => new() { Param = { Id = 102, BeforeAmount = owned, T = token } };

        var first = await Call(Lot(gold, "first"), key: "reused");
        Restart();
        // After the first draw the player holds gold - 500, so this amount is up to date and the
        // key is what stands in the way. The message check below confirms that reason.
        var otherBody = await Refused(Lot(gold - 500, "second"), key: "reused");
        var otherCall = await Refused(new SerialVisitorApi { Param = { Serial = "WELCOME" } }, key: "reused");
        var again = await Call(Lot(gold, "first"), key: "reused");

        Assert.All([otherBody, otherCall], error => Assert.Equal(Refusal.KeyReused().Message, error.Message));
        Assert.Equal(
            first.Results.Select(card => card.UserCard.CardNo), again.Results.Select(card => card.UserCard.CardNo));
        var after = await Login();
        // One draw costs 500 gold and gives ten cards. Unchanged coins show that the serial sent
        // under the reused key paid out nothing.
        Assert.Equal(gold - 500, after.User.Gold + after.User.FreeGold);
        Assert.Equal(before.User.Coin, after.User.Coin);
        Assert.Equal(before.UserDataSet.UserCards!.Length + 10, after.UserDataSet.UserCards!.Length);
    }

    [Fact]
    public async Task ARegistrationSentAgainGivesAFreshTokenForTheSameUserAndNoSecretIsStored()
    {
        var register = new UserRegisterApi { Param = { Name = "ことり" } };
        await Call(register, key: "same");
        var (firstToken, user) = (Token!, (await Login()).User.Id);
        // Without a token, the login that follows has to rely on the one the repeated registration
        // brings.
        Token = null;
        await Call(register, key: "same");

        Assert.NotEqual(firstToken, Token);
        Assert.Equal(user, (await Login()).User.Id);

        await LogVeteranIn();
        Restart();
        // Latin1 maps each byte to one character, so a binary database file can be searched as
        // text.
        var stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Path.Combine(Folder, "server.db")));
        // Finding the user's id proves that the search works on this file; without it, the two
        // absences below would mean little.
        Assert.Contains(user, stored);
        // The scheme is cut off because a token stored without its "Bearer " prefix would
        // otherwise go unnoticed.
        Assert.DoesNotContain(firstToken["Bearer ".Length..], stored);
        Assert.DoesNotContain(VeteranPassword, stored);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Bearer unknown")]
    public async Task WithoutAKnownTokenOnlyTheOpenCallsAnswer(string? token)
    {
        Token = token;

        Assert.Equal(1, (await Refused(new UserTopApi())).Type);
        Assert.Equal(0, (await Call(new TimeTopApi())).Time.Millisecond);
    }

    [Fact]
    public void EveryCallTheGameMakesHasAHandler()
    {
        // Endpoint types are known only at run time, so each is created by its parameterless
        // constructor and its Method and Path are read by reflection into a "POST /path" text,
        // which is split again for the route lookup.
        var calls = CallsMadeBy(typeof(Vantor.Net.Api<,>).Assembly)
            .Select(type => Activator.CreateInstance(type)!)
            .Select(api => $"{((HttpMethod)Read(api, "Method")).Method} {Read(api, "Path")}")
            .ToList();
        var unanswered = calls.FindAll(call => Route.Find(call.Split(' ')[0], call.Split(' ')[1]) is null);

        // The lower bound on the count keeps the test from passing when the scan finds too little.
        // On failure the message lists the calls without a route.
        Assert.True(calls.Count > 100 && unanswered.Count == 0, string.Join('\n', unanswered));

        static object Read(object api, string property) => api.GetType().GetProperty(property)!.GetValue(api)!;
    }

    [Fact]
    public async Task AnUnknownCallIsAnHonestNotFound()
    {
        using var response = await Send(HttpMethod.Post, "/api/no/such-call", []);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        Assert.DoesNotContain("準備中", (await ErrorOf(response)).Message);
    }

    /// <summary>
    /// Each case sends one byte repeated length times, from an empty body up to 31 million bytes.
    /// Every one must come back as a readable error of type 1, not as a dropped connection.
    /// </summary>
    [Theory]
    [InlineData("/api/user/register", 0, 0)]
    [InlineData("/api/user/register", 0xc1, 4)]
    [InlineData("/api/user/register", 0x91, 100_000)]
    [InlineData("/api/user/register", 0x80, 300_000)]
    [InlineData("/api/user/register", 0x80, 31_000_000)]
    [InlineData("/api/no/such-call", 0x80, 1)]
    public async Task WhatIsNotARequestIsRefused(string path, byte fill, int length) =>
        Assert.Equal(1, (await ErrorOf(await Send(HttpMethod.Post, path, [.. Enumerable.Repeat(fill, length)]))).Type);

    [Fact]
    public async Task AnAnswerIsZippedOnlyWhenAskedAndHoldsNoneOfTheClientsOwnFields()
    {
        await Register();
        // A client of its own, because a plain HttpClient neither asks for compression nor unpacks
        // it by default, so both reads see the bytes as they were sent.
        using var plain = new HttpClient { DefaultRequestHeaders = { { "Authorization", Token } } };
        var body = await plain.GetByteArrayAsync(Address + "/api/user/top");
        plain.DefaultRequestHeaders.Add("Accept-Encoding", "gzip");
        // GZipStream throws on data that isn't gzip, so an answer left unzipped despite the header
        // fails here.
        using var zipped =
            new GZipStream(await plain.GetStreamAsync(Address + "/api/user/top"), CompressionMode.Decompress);
        using var unzipped = new MemoryStream();
        await zipped.CopyToAsync(unzipped);

        Assert.Equal(body, unzipped.ToArray());
        Assert.Contains("mainUserCardNo", Encoding.Latin1.GetString(body));
        Assert.DoesNotContain("deckPassion", Encoding.Latin1.GetString(body));
    }

    [Fact]
    public async Task AStaleManifestIsAnOutdatedAssetError()
    {
        var hash = (await Call(new GameProvisionApi())).Hash;
        Http.DefaultRequestHeaders.Add("AssetBundle-Manifest", hash);
        await Call(new GameCheckManifestApi());

        // Add appends to a header that already has a value, so the valid hash must be cleared
        // before the stale one is set.
        Http.DefaultRequestHeaders.Clear();
        Http.DefaultRequestHeaders.Add("AssetBundle-Manifest", "stale");

        Assert.Equal(5, (await Refused(new GameCheckManifestApi())).Type);
    }

    [Fact]
    public async Task ContentComesWithItsLengthAndWhatIsMissingIsA404()
    {
        var bundle = (await Call(new GameInitialAssetsApi())).Assets[0];

        // Reading only the headers leaves the body unbuffered. A buffered body would supply
        // ContentLength by itself, even if the server had sent none.
        using var found = await Http.GetAsync(
            $"{Address}/assets/a_v1/{bundle}.ab", HttpCompletionOption.ResponseHeadersRead);

        Assert.True(found is { StatusCode: HttpStatusCode.OK, Content.Headers.ContentLength: > 0 });
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync($"{Address}/assets/a_v1/none.ab")).StatusCode);
    }

    // Sent raw, because an HTTP client would tidy these up itself.
    [Theory]
    [InlineData("/../pack.json")]
    [InlineData("/assets/%2e%2e/%2e%2e/pack.json")]
    [InlineData("/assets/..%2f..%2fpack.json")]
    [InlineData("/assets/..%5c..%5cpack.json")]
    [InlineData("//etc/passwd")]
    public async Task NoPathClimbsOutOfThePack(string path)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, new Uri(Address).Port);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: localhost\r\n\r\n"));

        // Only the status line is read, since HTTP/1.1 keeps connections open by default and
        // reading to the end could hang.
        Assert.StartsWith("HTTP/1.1 404", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    /// <summary>The endpoints whose calls an assembly's code makes, read from the objects its methods create.</summary>
    private static HashSet<Type> CallsMadeBy(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        // The CIL opcode newobj, which is followed by a four-byte metadata token naming the
        // constructor.
        const byte NewObject = 0x73;
        var made = new HashSet<Type>();
        foreach (var method in assembly.GetTypes().SelectMany(type =>
            type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))))
        {
            // Abstract and external methods have no body and count as empty code.
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            // Tries every byte offset instead of decoding instructions, so an operand byte may
            // pass for the opcode. Such a false hit yields a meaningless token, which Created or
            // the base type check is there to drop. The bound leaves room for the four token
            // bytes: with five bytes of code, only offset 0 is tried.
            for (var at = 0; at + 4 < code.Length; at++)
            {
                if (code[at] == NewObject && Created(method, BitConverter.ToInt32(code, at + 1)) is { } type
                    && type.BaseType is { IsGenericType: true } parent
                    && parent.GetGenericTypeDefinition() == typeof(Vantor.Net.Api<,>))
                {
                    made.Add(type);
                }
            }
        }

        return made;
    }

    /// <summary>
    /// Resolves the token in the method's own module, because tokens have meaning only there. Gives
    /// null for a method that isn't a constructor and for a token that names no method, which
    /// ResolveMethod reports as an ArgumentException.
    /// </summary>
    private static Type? Created(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(token) is ConstructorInfo constructor ? constructor.DeclaringType : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
