/*
 * Builds the login's single large answer from the player, the game catalogue and the server's
 * options, and records agreement to the terms. Top only compares the agreed version with the
 * current one and tells the client; AgreeToTerms raises the player's version, so the next login no
 * longer asks.
 */
namespace Tessel.Server;

/// <summary>
/// The login, which hands the client all that it keeps in memory, and the terms that may stand before it.
/// </summary>
internal static class LoginHandlers
{
    [Handler]
    private static UserTopResponse Top(Call call, UserTopRequest request)
    {
        var (player, catalog) = (call.Player, GameCatalog.Default);
        // Comes first so that the user record, the badges and the rest of the answer already
        // include today's login. A second login on the same day leaves LoginCount as it is.
        player.CountLogin(call.Today);
        // The catalogue's lists go out whole, whatever the player owns. A player who agreed to
        // version 1 is asked again once TermsVersion is 2, while a new beginner starts with the
        // current version and is not.
        return new UserTopResponse
        {
            OpeningData = GameHandlers.OpeningData(call),
            Data = new LoginDataSet
            {
                ServerTime = call.Now,
                User = player.ToUser(call.Now),
                UserHash = player.Hash(),
                UserSetting = player.ToUserSetting(),
                UserDataSet = player.ToDataSet(call.Now),
                BadgeDataSet = Badges.AtLogin(call),
                UserLessonDecks = player.ToLessonDecks(),
                UserSessionDecks = player.ToSessionDecks(),
                Charas = [.. catalog.Characters.Select(Masters.ToRecord)],
                // Every card, since a lesson's guest and a voice's card are read without asking for them.
                Cards = [.. catalog.Cards.Select(Masters.ToRecord)],
                Items = [.. catalog.Items.Select(Masters.ToItem)],
                LimitedItems = [.. catalog.LimitedItems.Select(Masters.ToLimitedItem)],
                CardExpTable = [.. Enum.GetValues<CardRarity>().Select(Masters.ExpTableOf)],
                GoldUseParams = StaminaRecovery.Prices,
                GachaTicketNeedPoint = Constant.GACHA_GAUGE_MAX,
                GachaTicketMaxAmount = Constant.GACHA_ITEM_MAX,
                ExpPointMaxAmount = Player.ExpPointMax,
                CacheClearHours = [4, Call.DayStartHour],
                EventIds = [.. LiveEventBook.Of(call).Select(record => record.EventId)],
                UserRestartLesson = LessonHandlers.RestartOf(call),
                IsTermsOfService = player.AgreedTerms < call.Options.TermsVersion,
                StrTermsOfService = "利用規約を改定しました。\n内容をご確認のうえ、同意してください。",
                StrEventClose = "イベントは終了しました。",
            },
        };
    }

    [Handler]
    private static UserAgreeTermsOfServiceResponse AgreeToTerms(Call call, UserAgreeTermsOfServiceRequest request)
    {
        call.Player.AgreedTerms = call.Options.TermsVersion;
        return new() { User = call.Player.ToUser(call.Now) };
    }
}
