/*
 * Builds the answer to opening the home screen, and applies what a visit brings on the way. Top
 * first counts the login, then gives the greetings and vote tickets, and only then reads the
 * wallet, badges and login count, so that the answer shows the player after those changes. The
 * order of its steps therefore matters. Banners and announcements come from a NoticeBoard made for
 * the call, and LinesOf turns a character's lines into voices.
 */
namespace Tessel.Server;

/// <summary>
/// What the home screen shows: its banners and announcements, the lines of its two characters, and the greetings of
/// a new day.
/// </summary>
internal static class HomeHandlers
{
    /// <summary>Said once a day, after the greetings, since their rewards wait in the present box.</summary>
    private static readonly DialogData BonusesSent = new()
    {
        Type = DialogType.Text,
        Title = "ログインボーナス",
        Texts = ["本日のログインボーナスは\nプレゼントに届いています。"],
    };

    [Handler]
    private static HomeTopResponse Top(Call call, HomeTopRequest request)
    {
        call.Player.CountLogin(call.Today);
        var board = new NoticeBoard(call.Content);
        // Counted before the greetings and tickets are given, because the badge shows only the
        // difference: with 3 waiting here and 5 afterwards it says 2. Moving this below them would
        // make it 0.
        var presents = call.Player.WaitingPresents(call.Now).Count();
        var greetings = Greetings.Give(call);
        VoteHandlers.GrantTickets(call);
        var data = call.Player.ToWallet(call.Now);
        // Only the cards that the greetings gave are sent here, not the player's whole collection.
        data.UserCards = [.. greetings.Cards.Select(call.Player.ToUserCard)];
        // The members below are evaluated in the order written, so the present count is taken
        // before the vote and ranking results are fetched. Home cards the player doesn't hold drop
        // out of the voices, and two cards of one character speak once, through the first.
        return new()
        {
            Data = data,
            Badge = new()
            {
                MissionCount = MissionHandlers.ReceivableCount(new MissionContext(call)),
                PresentCount = call.Player.WaitingPresents(call.Now).Count() - presents,
            },
            LoginCount = call.Player.LoginCount,
            Voices = [.. call.Player.HomeCards.Select(call.Player.FindCard).OfType<OwnedCard>()
                .DistinctBy(card => card.Entry.CharacterId).SelectMany(LinesOf)],
            PickupBanner = board.PickUp,
            Banners = board.Carousel,
            OtherBanner = board.Others,
            Announcements = board.Announcements,
            SpecialMissions = MissionHandlers.SpecialOf(call),
            BadgeNews = NoticeBoard.News,
            IsReleasedNoctaKey = StorySeeds.IsNoctaKeyReleased(call.Player),
            AddCharas = greetings.AddCharas,
            Fortunes = greetings.Fortunes,
            LoginBonus = greetings.LoginBonus,
            LongTalk = greetings.LongTalk,
            VoteResult = VoteHandlers.ResultOnce(call),
            Vote = VoteHandlers.Running(call),
            RankingResult = LiveEventResults.TakeRankingResult(call),
            Dialog = new() { Dialogs = greetings.LoginBonus is null ? [] : [BonusesSent] },
        };
    }

    [Handler]
    private static NewsTopResponse News(Call call, NewsTopRequest request) => new() { BadgeNews = NoticeBoard.News };

    /// <summary>
    /// The index ties each line to its voice asset, so a character's lines must stay in the order
    /// of their recordings.
    /// </summary>
    private static IEnumerable<VoiceData> LinesOf(OwnedCard card)
    {
        var character = GameCatalog.Default.Character(card.Entry.CharacterId);
        return character.HomeLines.Select((line, index) => new VoiceData
        {
            Scene = VoiceScene.Home,
            CharaId = character.Id,
            CardId = card.CardId,
            Serif = line,
            AssetName = character.HomeVoice(index),
        });
    }
}
