/*
 * Builds complete Player objects for AccountHandlers: Beginner for a registration, Veteran for the
 * first use of the sample account's code. In both, the cards must be added before home cards and
 * decks are chosen from them. Veteran derives its cards' growth from their numbers rather than
 * from chance.
 */
namespace Tessel.Server;

/// <summary>The two kinds of account that players start from.</summary>
internal static class NewPlayers
{
    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>Has the students' first cards, and the tutorial still ahead.</summary>
    public static Player Beginner(string name, Call call)
    {
        var player = new Player
        {
            Name = name,
            CreatedAt = call.Now,
            AgreedTerms = call.Options.TermsVersion,
            Coin = 5000,
            FreeGold = 300,
        };
        // One default card for each character who is not a teacher; the first two added become the
        // home cards.
        foreach (var student in Catalog.Characters.Where(character => !character.IsTeacher))
        {
            player.AddCard(student.DefaultCardId);
        }

        player.HomeCards = [.. player.Cards.Take(2).Select(card => card.Number)];
        player.FillDecks();
        PlayerCodes.Give(player, call.Store);
        return player;
    }

    /// <summary>The sample account that has been played for months. It is made when its code is first used.</summary>
    public static Player Veteran(Call call)
    {
        // Depending on the options TransferPasswordHash may stay null, and LogInByCode then turns
        // the account away.
        var player = new Player
        {
            Name = "ステラ",
            CreatedAt = call.Now.AddDays(-120),
            AgreedTerms = ServerOptions.FirstTermsVersion,
            TransferPasswordHash = call.Options.VeteranPassword is not "" and var password
                ? Passwords.Hash(password)
                : null,
            TutorialSteps = TutorialHandlers.AllSteps,
            BeginnerMissions = BeginnerMissionStatus.Completed,
            LoginCount = 120,
            RankExp = LevelCurve.Rank.ExpAt(42) + 1350,
            StoryExp = LevelCurve.Story.ExpAt(8),
            ExpPoint = 99_200,
            GachaPoint = 40,
            Coin = 48_200,
            FreeGold = 3000,
        };
        // Spend returns the new state rather than changing the old one, so it has to be assigned
        // back.
        player.Lp = player.Lp.Spend(6, call.Now);
        Collect(player);
        player.SeedGrowth();
        PresentBox.FillForVeteran(player, call.Now);
        player.ReadEpisodes.UnionWith(
            MainStory.Episodes.Where(episode => episode.Owner == MainStory.FirstChapter).Select(episode => episode.Id));
        player.AnnouncedChapters.Add(MainStory.FirstChapter + 1);
        player.FillDecks();
        player.Pair = new CharaPair(1, 2, Constant.UNISON_LINK_MAX);
        StorySeeds.Apply(player);
        SugorokuSeeds.Apply(player);
        LiveSeeds.Apply(player);
        LiveEventSeeds.Apply(player, call.Now);
        TradeShelf.SeedVeteran(player, call.Today);
        DiarySeeds.Apply(player, call.Now);
        // Comes after all the seeds, so that items and gold they may have added are used up as
        // well.
        if (call.Options.SpentVeteran)
        {
            UseUp(player, call.Now);
        }

        // From now on the store finds this player by the code, which keeps LogInByCode from
        // building a second one.
        call.Store.Claim(AccountHandlers.TransferCode, call.Options.VeteranCode, player);
        PlayerCodes.Give(player, call.Store);
        return player;
    }

    private static void UseUp(Player player, DateTime now)
    {
        // Spends exactly what is there at this moment, recovery included. Coins, experience points
        // and cards are left alone.
        player.Lp = player.Lp.Spend(player.Lp.At(now).Amount, now);
        player.Items.Clear();
        (player.PaidGold, player.FreeGold) = (0, 0);
    }

    private static void Collect(Player player)
    {
        // Every card that is out, the cheaper ones twice; a card still to come is nobody's yet.
        var cards = Catalog.Cards.Where(card => card.StartAt is null).ToArray();
        foreach (var entry in cards.Concat(cards.Where(card => card.Rarity <= CardRarity.R)))
        {
            // Card 10, for example, is not awakened (10 % 3 is 1) and has battle skill 3 (1 + 10 %
            // 4), support skill 1 (1 + 30 % 5) and lesson skill 2 (1 + 10 % 3).
            var card = player.AddCard(entry.Id);
            card.LimitBreaks = card.Number % (Constant.MAX_LIMIT_BREAK_COUNT + 1);
            card.IsAwakened = card.Number % 3 == 0;
            // The curve depends on the limit breaks, so they must be set before it is fetched.
            var curve = LevelCurve.Card(entry.Rarity, card.LimitBreaks);
            // The remainder is taken before 1 is added, which keeps the level between 1 and
            // MaxLevel: card 10 with a maximum of 40 gets 1 + 70 % 40 = 31.
            card.Exp = curve.ExpAt(1 + card.Number * 7 % curve.MaxLevel);
            (card.BattleSkillLevel, card.SupportSkillLevel, card.LessonSkillLevel) =
                (1 + card.Number % 4, 1 + card.Number * 3 % 5, 1 + card.Number % 3);
        }

        player.HomeCards =
        [
            .. player.Cards.Where(card => card.Entry.Rarity == CardRarity.SSR).Take(2).Select(card => card.Number),
        ];
        foreach (var item in Catalog.Items)
        {
            // Rarer items come in smaller numbers: 120 at rarity 1, 40 at rarity 3. The division
            // is whole, and a rarity of zero would throw.
            player.AddItem(item.Id, 120 / item.Rarity);
        }

        foreach (var character in Catalog.Characters)
        {
            // Spreads the characters over levels 1 to 12; id 3 gets 1 + 15 % 12 = 4.
            player.CharaExp[character.Id] = LevelCurve.Chara.ExpAt(1 + character.Id * 5 % 12);
        }
    }
}
