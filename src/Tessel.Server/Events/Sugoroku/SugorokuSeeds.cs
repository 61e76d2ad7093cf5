namespace Tessel.Server;

/// <summary>How a board begins: where the rivals stand, and what the sample account has already done on it.</summary>
internal static class SugorokuSeeds
{
    /// <summary>The squares of the first rivals: one just beside the start, the others further on.</summary>
    private static readonly int[] FirstSquares = [2, 9, 14];

    /// <summary>
    /// Cells of the first bingo page that the sample account has marked: a row, but for the cell of the rival that
    /// stands beside the start.
    /// </summary>
    private static readonly int[] SampleCells = [0, 1, 2];

    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>The sample account holds every kind of dice but the rarest, so that its way to be had shows.</summary>
    public static void Apply(Player player)
    {
        player.Items.Remove(SugorokuSeason.ShootingDiceId);
        player.Sugoroku[2] = Begin(SugorokuSeason.All[1], player);
        foreach (var cell in SampleCells)
        {
            player.Sugoroku[2].Cells[0][cell] = true;
        }
    }

    public static SugorokuProgress Begin(SugorokuSeason season, Player player)
    {
        var progress = new SugorokuProgress();
        var own = PlayerCard(player).CharacterId;
        if (season.HasBingo)
        {
            for (var page = 0; page < 2; page++)
            {
                progress.Cells.Add(new bool[SugorokuRules.CellCount]);
                progress.PageRewards.Add(new bool[SugorokuSeason.PageRewards(page).Length]);
            }

            var characters = SugorokuSeason.PageCharacters(0);
            for (var i = 0; i < SugorokuSeason.BingoRivals; i++)
            {
                progress.Rivals.Add(Rival(progress, characters[(i * 5) + 3], FirstSquares[i], player));
            }

            return progress;
        }

        // One rival is the player's own character; the others are told apart from it.
        int[] charas = [.. Catalog.Characters.Select(chara => chara.Id).Where(id => id != own).Take(2).Append(own)];
        for (var i = 0; i < SugorokuSeason.PlainRivals; i++)
        {
            progress.Rivals.Add(Rival(progress, charas[i], FirstSquares[i], player));
        }

        return progress;
    }

    public static SugorokuRival Rival(SugorokuProgress progress, int chara, int node, Player player) => new()
    {
        CharaNo = progress.NextCharaNo++,
        CharaId = chara,
        CardId = CardOf(chara, player).Id,
        NodeNo = node,
    };

    /// <summary>The card that the player walks as: the first on Home, or else the academy's first card.</summary>
    public static CardEntry PlayerCard(Player player) =>
        player.HomeCards.Select(player.FindCard).FirstOrDefault(card => card is not null)?.Entry ?? Catalog.Cards[0];

    /// <summary>The character's first card, or another where the player walks as that one.</summary>
    private static CardEntry CardOf(int chara, Player player)
    {
        var cards = Catalog.Cards.Where(card => card.CharacterId == chara).ToList();
        var own = PlayerCard(player);
        return cards.FirstOrDefault(card => card.Id != own.Id) ?? cards.FirstOrDefault() ?? own;
    }
}
