/*
 * Checks the player's settings and profile: parental password, stopper, name, introduction and
 * home cards. The tests change a value through one call and mostly read it back through a fresh
 * Login, which shows that the server stored it and did not merely echo it. Refused inputs are sent
 * through Refused, which hands back the error for a closer look.
 */
using Tessel.Net;

namespace Tessel.Server.Tests.Menu;

public sealed class ProfileAndSettingTests : ServerTest
{
    [Fact]
    public async Task TheParentalPasswordIsKeptHashedAndAWrongOneIsRefused()
    {
        await Register();
        var set = await Call(
            new UserSettingSetParentalPasswordApi { Param = { Password = "ab12", ConfirmPassword = "ab12" } });
        Assert.True(set.UserSetting.IsParentPassword);
        // All files under Folder are read, subfolders included, and the password as typed must not
        // turn up in their text.
        Assert.DoesNotContain("ab12", string.Concat(Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(path => Convert.ToHexString(File.ReadAllBytes(path)) + File.ReadAllText(path))));

        // This password has the same shape as the right one, so it is refused for not matching and
        // not for its form.
        var wrong = await Refused(new UserSettingResetParentalPasswordApi { Param = { Password = "zz99" } });
        Assert.Equal(1, wrong.Type);
        Assert.True((await Login()).UserSetting.IsParentPassword);

        var reset = await Call(new UserSettingResetParentalPasswordApi { Param = { Password = "ab12" } });
        Assert.False(reset.UserSetting.IsParentPassword);
    }

    /// <summary>
    /// The cases are no letter, only three characters, a confirmation that differs, and a character
    /// outside ASCII. The test above shows "ab12" being accepted.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234")]
    [InlineData("ab1", "ab1")]
    [InlineData("ab12", "ab13")]
    [InlineData("ab1あ", "ab1あ")]
    public async Task AParentalPasswordOutsideTheRulesIsRefused(string password, string confirm)
    {
        await Register();
        var error = await Refused(
            new UserSettingSetParentalPasswordApi { Param = { Password = password, ConfirmPassword = confirm } });
        Assert.Equal(1, error.Type);
        Assert.False((await Login()).UserSetting.IsParentPassword);
    }

    [Fact]
    public async Task TheStopperIsKeptUntilItIsReset()
    {
        await Register();
        await Call(new UserSettingSetStopperApi());
        Assert.True((await Login()).UserSetting.IsStopper);
        await Call(new UserSettingResetStopperApi());
        Assert.False((await Login()).UserSetting.IsStopper);
    }

    /// <summary>
    /// Ten kana pass although they take 30 bytes in UTF-8, so the limit counts characters and not
    /// bytes; eleven fail, as do an empty name and one with a tab.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("あいうえおかきくけこ", true)]
    [InlineData("あいうえおかきくけこさ", false)]
    [InlineData("a\tb", false)]
    public async Task ANameHasOneToTenCharacters(string name, bool accepted)
    {
        await Register();
        if (accepted)
        {
            Assert.Equal(name, (await Call(new UserChangeNameApi { Param = { Name = name } })).User.Name);
        }
        else
        {
            Assert.Equal(1, (await Refused(new UserChangeNameApi { Param = { Name = name } })).Type);
        }
    }

    [Fact]
    public async Task AnIntroductionOfUpToTwentyFiveCharactersIsKept()
    {
        await Register();
        var text = new string('星', 25);
        await Call(new UserChangeIntroductionApi { Param = { Introduction = text } });
        Assert.Equal(text, (await Login()).User.Introduction);
        // One character more makes 26, which is over the limit.
        await Refused(new UserChangeIntroductionApi { Param = { Introduction = text + "空" } });
    }

    [Fact]
    public async Task TheHomeCardsAreTwoOwnedCardsOfTwoCharacters()
    {
        await LogVeteranIn();
        var login = await Login();
        var cards = login.UserDataSet.UserCards!;
        var charaOf = login.Cards.ToDictionary(card => card.Id, card => card.CharaId);
        var first = cards[0];
        // First throws if nothing matches, so the veteran must own two cards of the first card's
        // character, and below also a card of another character.
        var sameChara =
            cards.First(card => card.CardNo != first.CardNo && charaOf[card.CardId] == charaOf[first.CardId]);
        var other = cards.First(card => charaOf[card.CardId] != charaOf[first.CardId]);

        // The pair is sent in the reverse of the owned order, so the check also shows that the
        // order sent is kept.
        var changed = await Call(new UserChangeHomeCardApi { Param = { CardNos = [other.CardNo, first.CardNo] } });
        Assert.Equal([other.CardNo, first.CardNo], changed.User.HomeUserCardNos);
        // Refused in turn are two cards of one character, a card number the player does not own,
        // and a single card.
        await Refused(new UserChangeHomeCardApi { Param = { CardNos = [sameChara.CardNo, first.CardNo] } });
        await Refused(new UserChangeHomeCardApi { Param = { CardNos = [first.CardNo, 999_999] } });
        await Refused(new UserChangeHomeCardApi { Param = { CardNos = [first.CardNo] } });
        // The three refusals must leave the earlier pair in place.
        Assert.Equal([other.CardNo, first.CardNo], (await Login()).User.HomeUserCardNos);
    }
}
