/*
 * Checks moving an account to another login by a migration number and a password. Issue makes a
 * number for the current player, and LogIn only builds the request, so that a test can pass it to
 * Call or to Refused. A number of 0 means that the player has none.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class TransferTests : ServerTest
{
    [Fact]
    public async Task OnlyTheLatestCodeWithItsPasswordTakesTheAccountOverUntilItExpires()
    {
        await Register("ことり");
        Assert.Equal(0, (await Call(new AdvancedAccountMigrationNumberApi())).MigrationNumber);
        var first = await Issue("12345678");
        var second = await Issue("abcd1234");
        Assert.Equal(second.MigrationNumber, (await Call(new AdvancedAccountMigrationNumberApi())).MigrationNumber);
        // A second account becomes the current one, so the name read after the takeover shows that
        // the login really changed.
        await Register("よそ");

        // The older number fails even with its own password, and the newer one fails with the
        // older password, both with the same error type.
        Assert.Equal(4, (await Refused(LogIn(first.MigrationNumber, "12345678"))).Type);
        Assert.Equal(4, (await Refused(LogIn(second.MigrationNumber, "12345678"))).Type);
        await Call(LogIn(second.MigrationNumber, "abcd1234"));
        Assert.Equal("ことり", (await Login()).User.Name);

        MoveClock(TimeSpan.FromDays(31));
        Assert.Equal(0, (await Call(new AdvancedAccountMigrationNumberApi())).MigrationNumber);
        await Refused(LogIn(second.MigrationNumber, "abcd1234"));
    }

    /// <summary>
    /// Seven characters are too few and eleven too many, and the last confirmation differs by one
    /// character.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1234567")]
    [InlineData("12345678901", "12345678901")]
    [InlineData("abcd1234", "abcd1235")]
    public async Task ACodeNeedsAPasswordThatKeepsTheRules(string password, string confirm)
    {
        await Register();
        await Refused(new AdvancedAccountCreateMigrationNumberApi
        {
            Param = { Password = password, ConfirmPassword = confirm },
        });
        // A refused request must not leave a number behind.
        Assert.Equal(0, (await Call(new AdvancedAccountMigrationNumberApi())).MigrationNumber);
    }

    private Task<AdvancedAccountCreateMigrationNumberResponse> Issue(string password) =>
        Call(new AdvancedAccountCreateMigrationNumberApi
        {
            Param = { Password = password, ConfirmPassword = password },
        });

    private static AdvancedAccountLoginByMigrationNumberApi LogIn(long code, string password) =>
        new() { Param = { MigrationNumber = code, Password = password } };
}
